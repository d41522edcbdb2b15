/*
 * Tests the small helpers for percentages, enums, score text, colours and clearing a node. Most
 * are plain calls with no setup; score text needs loaded settings, because the language chosen
 * there decides the separators, and clearing needs a runtime to tick.
 */
using System.Globalization;
using Engine;
using kestrel.util;

namespace Hearts.Tests.Kestrel;

public sealed class KUtilityTests
{
    /// <summary>
    /// An enum with one value, so that Next has nowhere to go but back to the same value.
    /// </summary>
    private enum Single
    {
        Only = 3,
    }

    /// <summary>
    /// The share is cut to a whole number: 1 of 3 gives 33, and 12 between 10 and 20 gives 20. Edge
    /// results are fixed too: -10 on 0 to 100 gives 10, equal bounds give 100 for 0 but 0 for 5,
    /// and reversed bounds give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100)]
    [InlineData(50, 0, 100, 50)]
    [InlineData(150, 0, 100, 100)]
    [InlineData(-10, 0, 100, 10)]
    [InlineData(5, 5, 5, 0)]
    [InlineData(7, 0, 3, 100)]
    [InlineData(1, 0, 3, 33)]
    [InlineData(12, 10, 20, 20)]
    [InlineData(15, 20, 10, 0)]
    public void The_percentage_between_two_bounds_is_whole_and_clamped(int value, int min, int max, int percent)
    {
        Assert.Equal(percent, KMath.GetPercentByMaxAndMin(value, min, max));
    }

    [Fact]
    public void The_game_length_cycles_fifty_hundred_hundred_and_fifty_then_fifty_again()
    {
        Assert.Equal(GameEndScore.Hundred, GameEndScore.Fifty.Next());
        Assert.Equal(GameEndScore.FiveHundred, GameEndScore.Hundred.Next());
        Assert.Equal(GameEndScore.Fifty, GameEndScore.FiveHundred.Next());
        // A value outside the enum, here 77, is answered with the first game length, so a bad
        // stored setting still leads back into the cycle.
        Assert.Equal(GameEndScore.Fifty, ((GameEndScore)77).Next());
        Assert.Equal(Single.Only, Single.Only.Next());
        Assert.Equal(PlayerId.One, PlayerId.NONE.Next());
    }

    [Fact]
    public void Next_of_something_that_is_not_an_enum_is_refused_with_its_name()
    {
        // Next compiles for an int, so the refusal can only come at run time. The message is
        // matched exactly, spelling included.
        var error = Assert.Throws<ArgumentException>(() => 5.Next());

        Assert.Equal("Argumnent System.Int32 is not an Enum", error.Message);
    }

    [Theory]
    [InlineData(0, LanguageId.EN, "0")]
    [InlineData(-1500, LanguageId.EN, "-1,500")]
    [InlineData(1234567, LanguageId.EN, "1,234,567")]
    [InlineData(1200, LanguageId.TR, "1.200")]
    [InlineData(-1234567, LanguageId.TR, "-1.234.567")]
    public void Scores_are_shown_with_digits_grouped_in_threes_as_the_language_writes_them(int value, LanguageId language, string text)
    {
        using var sandbox = GameSandbox.WithoutArt(1);
        GameSandbox.LoadData();
        DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().LanguageId = (int)language;
        var culture = CultureInfo.CurrentCulture;
        // The thread's culture is set to the opposite of the language under test. Text that
        // followed the culture would then show the wrong separator, so 1200 in Turkish passes as
        // 1.200 only if the setting decides.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(language == LanguageId.TR ? "en-US" : "tr-TR");
        try
        {
            Assert.Equal(text, value.ToFormat());
        }
        finally
        {
            // Restored even when the assertion fails, since other tests may run on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Enums_turn_into_their_stored_integers_and_back_from_their_exact_names()
    {
        Assert.Equal(-1, PlayerId.NONE.ToInt());
        // The stored integer is not the score the name suggests: FiveHundred is 150, so ToInt
        // cannot serve as a points limit.
        Assert.Equal(150, GameEndScore.FiveHundred.ToInt());
        Assert.Equal(CardType.Diamond, "Diamond".ToEnum<CardType>());
        Assert.Throws<ArgumentException>(() => "diamond".ToEnum<CardType>());
    }

    [Fact]
    public void Colours_take_channels_on_the_255_scale_and_alpha_as_given()
    {
        Assert.Equal(new Color(1, 0, 0, 1), KColor.RGBToColor(255, 0, 0, 1));
        // Alpha is not divided by 255 as the colour channels are: 255 stays 255, and full opacity
        // is written as 1.
        Assert.Equal(255f, KColor.RGBToColor(195, 43, 43, 255).A);
        Assert.Equal(new Color(1, 0, 0, 0.25f), KColor.SetAlpha(KColor.RGBToColor(255, 0, 0, 1), 0.25f));
    }

    [Fact]
    public void Clearing_a_node_destroys_its_children_and_keeps_the_node()
    {
        Runtime.Create(1);
        var parent = new SceneObject("Parent");
        var children = Enumerable.Range(0, 3).Select(i => new SceneObject($"Child{i}", parent)).ToList();

        // Clear hands back the same transform, so calls can be chained. The children are checked
        // after a tick, once their destruction has had a frame to complete.
        Assert.Same(parent.Transform, parent.Transform.Clear());
        Runtime.Current.Tick(0.016f);

        Assert.All(children, c => Assert.True(c.IsDestroyed));
        Assert.False(parent.IsDestroyed);
        Assert.Equal(0, parent.Transform.ChildCount);
    }
}
