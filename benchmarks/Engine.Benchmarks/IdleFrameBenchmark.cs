using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Engine.Benchmarks;

/// <summary>
/// One frame of a scene at rest, as the window plays it: the runtime's tick and the draw pass into
/// the counting renderer. The table holds 60 card-sized sprites with hit areas and an updating
/// component each, a waiting sequence, and a small canvas (a panel, a label and a button); the
/// pointer rests over the cards, so each frame also looks again at what lies under it.
/// </summary>
[MemoryDiagnoser]
public class IdleFrameBenchmark
{
    private const float Step = 1f / 60f;
    private HeadlessRenderer _renderer = null!;
    private Runtime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = Runtime.Create(7);
        _renderer = new HeadlessRenderer(540, 960);
        SortingLayers.Define("Table", "Cards", "Cards_Top");
        new SceneObject("Camera").AddComponent<Camera>().OrthographicSize = 8;

        var texture = new Texture("bench/card", new ImageData(40, 56, new byte[40 * 56 * 4]));
        var sprite = new Sprite(texture, new Rect(0, 0, 40, 56), new Vector2(0.5f, 0.5f), 20f);
        var table = new SceneObject("Table");
        for (var i = 0; i < 60; i++)
        {
            var card = new SceneObject($"Card{i}", table);
            card.Transform.LocalPosition = new Vector3((i % 13 * 0.6f) - 3.6f, (i / 13 * 2.5f) - 5f, 0);
            card.Transform.LocalRotation = (i % 7) - 3;
            var r = card.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingLayer = "Cards";
            r.SortingOrder = i;
            card.AddComponent<BoxHitArea>();
            card.AddComponent<Idler>();
        }

        table.AddComponent<Idler>().StartCoroutine(WaitLong());

        var canvas = Ui.Canvas();
        var panel = Ui.Image(canvas, new Color(0, 0, 0, 0.5f), "Panel");
        panel.RectTransform.Place(TextAnchor.UpperCenter, 0, -40, 1000, 200);
        Ui.Text(panel, "Score 0 / 100", 48);
        Ui.Button(canvas, "Play").RectTransform.Place(TextAnchor.LowerCenter, 0, 120, 400, 120);

        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, new Vector2(270, 500)));
        for (var i = 0; i < 10; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public int Frame()
    {
        _runtime.Tick(Step);
        SceneRenderer.Draw(_renderer);
        return _renderer.DrawCalls;
    }

    private static IEnumerator WaitLong()
    {
        yield return Wait.Seconds(1e6f);
    }

    /// <summary>A component with an empty update, as most scene components are on a quiet frame.</summary>
    private sealed class Idler : Component
    {
        private int _frames;

        protected override void Update() => _frames++;
    }
}
