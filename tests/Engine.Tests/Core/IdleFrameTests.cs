/*
 * Checks that a settled scene allocates no memory per frame, with 60 cards drawn, a pointer at
 * rest, and a sequence and a repeating call both pending but far from due.
 */
using System.Collections;
using System.Numerics;

namespace Engine.Tests.Core;

public sealed class IdleFrameTests : EngineTest
{
    [Fact]
    public void An_idle_frame_of_a_running_scene_under_a_resting_pointer_allocates_nothing()
    {
        AddCamera();
        SortingLayers.Define("Table", "Cards");
        var table = new SceneObject("Table");
        for (var i = 0; i < 60; i++)
        {
            // Lays the cards out in rows of 13: card 14 is in column 1 of row 1, at x -2.5 and y
            // -2.
            var card = TestSprites.Card($"Card{i}", new Vector3((i % 13) * 0.5f - 3, (i / 13) * 2f - 4, -i * 0.01f), "Cards", i);
            card.Transform.SetParent(table.Transform);
            card.AddComponent<ActionComponent>();
        }

        var waiter = table.AddComponent<ActionComponent>();
        waiter.StartCoroutine(WaitLong());
        waiter.InvokeRepeating(() => { }, 100f, 100f);
        Host.MovePointer(Camera.Main!.WorldToScreen(Vector3.Zero));
        // Lets first-time work such as Awake and Start finish before anything is measured.
        Host.Step(10);

        Assert.Equal(0, LeastAllocatedOver(120));
        Assert.Equal(60, Host.Renderer.TextureDraws);

        static IEnumerator WaitLong()
        {
            yield return Wait.Seconds(1000);
        }
    }
}
