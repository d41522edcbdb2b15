/*
 * Checks that a scene load asked for during a frame is carried out at the frame's end: the old
 * objects are destroyed, those marked DontDestroyOnLoad stay, and the registered builder then
 * makes the new scene. An unregistered name is refused by the call itself.
 */
namespace Engine.Tests.Core;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_scene_load_destroys_all_but_the_survivor_at_the_end_of_the_frame_and_builds_the_new_scene()
    {
        SceneObject? built = null;
        Runtime.Scenes.Register("First", () => new SceneObject("FirstThing"));
        Runtime.Scenes.Register("Second", () => built = new SceneObject("SecondThing"));
        Runtime.Scenes.LoadImmediately("First");
        var survivor = new SceneObject("Survivor");
        var survivorChild = new SceneObject("SurvivorChild", survivor);
        SceneObject.DontDestroyOnLoad(survivor);
        var first = Runtime.FindObject("FirstThing")!;
        var loader = new SceneObject("Loader").AddComponent<ActionComponent>();
        Host.Step();

        var seenDuringFrame = new List<bool>();
        loader.OnUpdate = () =>
        {
            Runtime.Scenes.Load("Second");
            seenDuringFrame.Add(first.IsDestroyed);
            seenDuringFrame.Add(built != null);
            loader.OnUpdate = null;
        };
        Host.Step();

        // Both values were taken inside the update, right after Load: the old object was still
        // alive and the new one not yet built.
        Assert.Equal([false, false], seenDuringFrame);
        Assert.True(first.IsDestroyed);
        Assert.True(loader.IsDestroyed);
        Assert.False(survivor.IsDestroyed);
        Assert.False(survivorChild.IsDestroyed);
        Assert.NotNull(built);
        Assert.Equal("Second", Runtime.Scenes.ActiveScene);
        // The survivor's child was kept through its parent and is not a root, so it is missing
        // here.
        Assert.Equal(["Survivor", "SecondThing"], Runtime.Roots.Select(r => r.Name));
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused()
    {
        var e = Assert.Throws<ArgumentException>(() => Runtime.Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }
}
