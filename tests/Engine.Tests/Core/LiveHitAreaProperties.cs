/*
 * Checks the runtime's list of live hit areas against a plain model, under random switching,
 * adding and destroying. The model keeps each area ever made in order of creation and filters by
 * IsActiveAndEnabled. Areas alternate between two groups, so switching a group takes out and puts
 * back entries scattered through the list.
 */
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

        foreach (var step in steps)
        {
            // One byte picks both target and action: 17 gives 17 / 5 = 3 and 17 % 5 = 2, which
            // switches group 3 % 2 = 1.
            var area = areas[(step / 5) % areas.Count];
            switch (step % 5)
            {
                case 0:
                    area.Enabled = !area.Enabled;
                    break;
                case 1:
                    area.Owner.SetActive(!area.Owner.ActiveSelf);
                    break;
                case 2:
                    var group = groups[step / 5 % 2];
                    group.SetActive(!group.ActiveSelf);
                    break;
                case 3:
                    Add();
                    break;
                default:
                    SceneObject.Destroy(area.Owner);
                    // Destruction happens at the end of the frame, so a frame must pass before the
                    // lists are compared.
                    Host.Step();
                    break;
            }

            // Read after some steps only, so that several switches fall between two reads.
            if (step % 3 == 0 && !runtime.HitAreas.Items.SequenceEqual(areas.Where(a => a.IsActiveAndEnabled)))
            {
                return false;
            }
        }

        return runtime.HitAreas.Items.SequenceEqual(areas.Where(a => a.IsActiveAndEnabled));
    }
}
