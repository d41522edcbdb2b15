using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Textured quads through rlgl's batch, with colours premultiplied to match the premultiplied textures.</summary>
internal static class QuadBatch
{
    /// <summary>Corners in the order top-left, top-right, bottom-right, bottom-left; UVs of the top-left and bottom-right corners.</summary>
    public static void Draw(uint textureId, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(ColorBytes.Of(color.R * a), ColorBytes.Of(color.G * a), ColorBytes.Of(color.B * a), ColorBytes.Of(a));
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(uvMin.X, uvMin.Y);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(uvMin.X, uvMax.Y);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMax.Y);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMin.Y);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
