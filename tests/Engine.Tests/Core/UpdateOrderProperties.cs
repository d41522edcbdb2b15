namespace Engine.Tests.Core;

public sealed class UpdateOrderProperties : EngineTest
{
    [FsCheck.Xunit.Property]
    public bool Each_frame_updates_exactly_the_live_active_enabled_components_in_the_order_they_were_added(byte[] steps)
    {
        var journal = new List<ActionComponent>();
        var groups = new[] { new SceneObject("G0"), new SceneObject("G1") };
        var components = new List<ActionComponent>();
        void Add()
        {
            var c = new SceneObject($"C{components.Count}", groups[components.Count % 2]).AddComponent<ActionComponent>();
            c.OnUpdate = () => journal.Add(c);
            components.Add(c);
        }

        for (var i = 0; i < 40; i++)
        {
            Add();
        }

        var switches = new SwitchSteps<ActionComponent>(groups, components, Add, (step, _) =>
        {
            // A whole group goes, as a scene's objects do when another is loaded.
            var gone = step / 5 % 2;
            SceneObject.Destroy(groups[gone]);
            groups[gone] = new SceneObject($"G{gone}");
            Add();
        });
        foreach (var step in steps)
        {
            switches.Apply(step);

            // An object destroyed now lives to the end of the frame, so what updates is known before it.
            var expected = components.Where(x => x.IsActiveAndEnabled).ToList();
            journal.Clear();
            Host.Step();
            if (!journal.SequenceEqual(expected))
            {
                return false;
            }
        }

        return true;
    }
}
