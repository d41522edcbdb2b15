/*
 * Checks the order and the frame in which components get their lifecycle calls. Probe writes each
 * call as name@frame into its journal, where frame 0 means before the first Host.Step;
 * ActionComponent runs whatever a test puts in OnUpdate, which lets a test switch or destroy
 * things in the middle of a frame. The journal is then compared with the expected sequence.
 */
namespace Engine.Tests.Core;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Start_runs_once_before_the_first_update()
    {
        var probe = new SceneObject("A").AddComponent<Probe>();
        Host.Step(3);

        // Awake and OnEnable run inside AddComponent, before any frame; Start waits for the first
        // frame and runs just ahead of Update.
        Assert.Equal(["Awake@0", "OnEnable@0", "Start@1", "Update@1", "Update@2", "Update@3"], probe.Journal);
    }

    [Fact]
    public void An_inactive_object_awakes_only_when_it_is_first_activated()
    {
        var obj = new SceneObject("A");
        obj.SetActive(false);
        var probe = obj.AddComponent<Probe>();
        Host.Step(2);
        Assert.Empty(probe.Journal);

        obj.SetActive(true);
        Host.Step();

        Assert.Equal(["Awake@2", "OnEnable@2", "Start@3", "Update@3"], probe.Journal);
    }

    [Fact]
    public void A_child_under_an_inactive_parent_awakes_with_the_parent()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = new SceneObject("Child", parent).AddComponent<Probe>();
        Host.Step();
        Assert.Empty(probe.Journal);

        parent.SetActive(true);

        // No frame is stepped after the activation, so both calls must come from within SetActive
        // itself.
        Assert.Equal(["Awake@1", "OnEnable@1"], probe.Journal);
    }

    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame()
    {
        var journal = new List<string>();
        var victim = new SceneObject("Victim");
        var probe = victim.AddComponent<Probe>();
        probe.Journal = journal;
        var killer = new SceneObject("Killer").AddComponent<ActionComponent>();
        Host.Step();
        journal.Clear();

        killer.OnUpdate = () =>
        {
            SceneObject.Destroy(victim);
            journal.Add($"destroy asked, destroyed={victim.IsDestroyed}");
            killer.OnUpdate = null;
        };
        // The destroy is asked for in frame 2 and carried out at its end, so OnDisable and
        // OnDestroy carry that number. The second frame is there to show that no Update@3 follows.
        Host.Step(2);

        Assert.True(victim.IsDestroyed);
        Assert.Equal("OnDestroy@2", journal[^1]);
        Assert.Equal("OnDisable@2", journal[^2]);
        Assert.DoesNotContain("Update@3", journal);
    }

    [Fact]
    public void A_disabled_component_gets_no_updates_until_enabled()
    {
        var probe = new SceneObject("A").AddComponent<Probe>();
        Host.Step();
        probe.Enabled = false;
        Host.Step(2);
        probe.Enabled = true;
        Host.Step();

        // Switching takes effect at once, hence OnDisable@1 and OnEnable@3 between frames.
        // Enabling again repeats neither Awake nor Start.
        Assert.Equal(["Awake@0", "OnEnable@0", "Start@1", "Update@1", "OnDisable@1", "OnEnable@3", "Update@4"], probe.Journal);
    }

    [Fact]
    public void Updates_run_in_the_order_components_were_added_however_often_they_are_switched()
    {
        var journal = new List<string>();
        var components = Journaling(journal, 4);
        Host.Step();
        // One component is switched by itself and one through its object. If enabling put a
        // component at the end of the update list, the order would become C1 C3 C0 C2.
        components[0].Enabled = false;
        components[2].Owner.SetActive(false);
        components[0].Enabled = true;
        components[2].Owner.SetActive(true);
        journal.Clear();

        Host.Step();

        Assert.Equal(["C0", "C1", "C2", "C3"], journal);
    }

    [Theory]
    [InlineData(true, new[] { "C0", "C1", "C2", "C3" })]
    [InlineData(false, new[] { "C0", "C1", "C3" })]
    public void An_update_that_switches_a_later_component_decides_whether_it_updates_in_the_same_frame(bool switchOn, string[] expected)
    {
        var journal = new List<string>();
        var components = Journaling(journal, 4);
        Host.Step();
        // Starts C2 in the opposite state, so that the switch made during C1's update is a real
        // change.
        components[2].Enabled = !switchOn;
        components[1].OnUpdate = () =>
        {
            journal.Add("C1");
            components[2].Enabled = switchOn;
            // C0 has already updated in this frame, so its entry stays. Switching it off must not
            // shift the rest of the pass and make it skip a component.
            components[0].Enabled = false;
        };
        journal.Clear();

        Host.Step();

        Assert.Equal(expected, journal);
    }

    /// <summary>Components C0, C1, ... on objects of their own, each writing its name down when it updates.</summary>
    private static ActionComponent[] Journaling(List<string> journal, int count) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var c = new SceneObject($"C{i}").AddComponent<ActionComponent>();
            c.OnUpdate = () => journal.Add(c.Name);
            return c;
        }).ToArray();
}
