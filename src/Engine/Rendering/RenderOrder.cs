namespace Engine;

/// <summary>
/// Where a sprite falls in the draw order: by sorting layer, then order in the layer, then far
/// (larger z) before near, then the order sprites were added. The last drawn is the topmost,
/// so hit testing picks the greatest.
/// </summary>
internal readonly record struct RenderOrder(int Layer, int Order, float Z, int Sequence) : IComparable<RenderOrder>
{
    public static RenderOrder Of(SpriteRenderer r) =>
        new(r.Owner.Runtime.SortingLayers.IndexOf(r.SortingLayer), r.SortingOrder, r.Transform.Position.Z, r.Sequence);

    public int CompareTo(RenderOrder other)
    {
        var c = Layer.CompareTo(other.Layer);
        if (c != 0)
        {
            return c;
        }

        c = Order.CompareTo(other.Order);
        if (c != 0)
        {
            return c;
        }

        c = other.Z.CompareTo(Z);
        return c != 0 ? c : Sequence.CompareTo(other.Sequence);
    }
}
