namespace Engine.Tests.Core;

public sealed class LiveHitAreaProperties : EngineTest
{
    [FsCheck.Xunit.Property]
    public bool The_hit_areas_listed_are_exactly_the_active_enabled_ones_in_the_order_they_were_added(byte[] steps)
    {
        // Each case starts in a runtime of its own: the areas of earlier cases would be listed too.
        var runtime = Runtime.Create(1234);
        var groups = new[] { new SceneObject("G0"), new SceneObject("G1") };
        var areas = new List<BoxHitArea>();
        void Add() => areas.Add(new SceneObject($"A{areas.Count}", groups[areas.Count % 2]).AddComponent<BoxHitArea>());

        for (var i = 0; i < 12; i++)
        {
            Add();
        }

        var switches = new SwitchSteps<BoxHitArea>(groups, areas, Add, (_, area) =>
        {
            SceneObject.Destroy(area.Owner);
            Host.Step();
        });
        foreach (var step in steps)
        {
            switches.Apply(step);

            // Read after some steps only, so that several switches fall between two reads.
            if (step % 3 == 0 && !runtime.HitAreas.Items.SequenceEqual(areas.Where(a => a.IsActiveAndEnabled)))
            {
                return false;
            }
        }

        return runtime.HitAreas.Items.SequenceEqual(areas.Where(a => a.IsActiveAndEnabled));
    }
}
