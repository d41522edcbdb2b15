/*
 * Checks that game time follows the time scale and stops during a pause, while unscaled time
 * ignores the scale. Time advances only through Host.Step, at 60 frames to the second.
 */
using System.Collections;

namespace Engine.Tests.Core;

public sealed class ClockTests : EngineTest
{
    [Theory]
    [InlineData(1f, 60, 1.0)]
    [InlineData(2f, 60, 2.0)]
    [InlineData(0.5f, 60, 0.5)]
    [InlineData(0f, 60, 0.0)]
    public void Game_time_runs_at_the_time_scale(float scale, int frames, double expectedSeconds)
    {
        Host.TimeScale = scale;
        Host.Step(frames);

        Assert.Equal(expectedSeconds, Runtime.Time.Now, 4);
        Assert.Equal(frames / 60.0, Runtime.Time.UnscaledNow, 4);
    }

    [Fact]
    public void While_paused_game_time_and_its_waits_stand_still()
    {
        var resumed = false;
        var owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        owner.StartCoroutine(WaitThenMark());
        Host.Step(30);
        Application.NotifyPause(true);
        Host.Step(120);
        var pausedAt = Runtime.Time.Now;
        Assert.False(resumed);

        Application.NotifyPause(false);
        // The 30 frames before the pause used up half of the one-second wait. Another 30 complete
        // it, and the last is one to spare.
        Host.Step(31);

        Assert.Equal(0.5, pausedAt, 4);
        Assert.True(resumed);

        IEnumerator WaitThenMark()
        {
            yield return Wait.Seconds(1);
            resumed = true;
        }
    }
}
