namespace Engine.Tests.Core;

public sealed class UpdateOrderProperties : EngineTest
{
    [FsCheck.Xunit.Property]
    public bool Each_frame_updates_exactly_the_active_enabled_components_in_the_order_they_were_added(byte[] steps)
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

        for (var i = 0; i < 20; i++)
        {
            Add();
        }

        foreach (var step in steps)
        {
            var c = components[(step / 4) % components.Count];
            switch (step % 4)
            {
                case 0:
                    c.Enabled = !c.Enabled;
                    break;
                case 1:
                    c.Owner.SetActive(!c.Owner.ActiveSelf);
                    break;
                case 2:
                    var group = groups[step / 4 % 2];
                    group.SetActive(!group.ActiveSelf);
                    break;
                default:
                    Add();
                    break;
            }

            journal.Clear();
            Host.Step();
            if (!journal.SequenceEqual(components.Where(x => x.IsActiveAndEnabled)))
            {
                return false;
            }
        }

        return true;
    }
}
