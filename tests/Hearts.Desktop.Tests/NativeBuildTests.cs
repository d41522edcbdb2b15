using System.Diagnostics;

namespace Hearts.Desktop.Tests;

/// <summary>
/// The natively compiled player build plays the game the JIT build plays: the same result for a seed, the
/// same user files written, and the same hostile user files kept aside. It runs where the native build has
/// been published and HEARTS_NATIVE_BUILD names its folder (.ci/run does both).
/// </summary>
public sealed class NativeBuildTests : IDisposable
{
    private const string NativeBuildVariable = "HEARTS_NATIVE_BUILD";

    /// <summary>One damaged or hostile file for every kind of user file, each read through its own data classes.</summary>
    private static readonly (string File, string Text)[] HostileFiles =
    [
        ("user_theme.xml", "<?xml version=\"1.0\"?><UserDataCollection><UserThemeData><Id>4</Id></UserThem"),
        ("user_setting.xml", "<?xml version=\"1.0\"?><!DOCTYPE x [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><UserDataCollection>&e;</UserDataCollection>"),
        ("user_score.xml", "<UserDataCollection><DataList><KUserScoreData><Type>1</Type><Value>many</Value></KUserScoreData></DataList></UserDataCollection>"),
        ("user_avatar.xml", "<UserDataCollection>" + string.Concat(Enumerable.Repeat("<a>", 5000)) + string.Concat(Enumerable.Repeat("</a>", 5000)) + "</UserDataCollection>"),
        ("user_player.xml", "\u0001\u0002\u0000\u00ff\u0003PK\u0004"),
        ("user_preferences.xml", "<UserDataCollection><UserPreferencesData><GameSpeed>Warp</GameSpeed></UserPreferencesData></UserDataCollection>"),
        ("user_statistics.xml", "<DataCollection />"),
        ("user_game.xml", "<UserDataCollection><UserGameData><ResumePoint>Nowhere</ResumePoint></UserGameData></UserDataCollection>"),
        ("local_games_service.xml", "<LocalGamesService><Scores><LocalScore><Date>soon</Date></LocalScore></Scores></LocalGamesService>"),
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-native-").FullName;

    private static string? NativeBuild => Environment.GetEnvironmentVariable(NativeBuildVariable) is { Length: > 0 } folder ? folder : null;

    [SkippableFact]
    public void The_native_build_in_a_window_without_dotnet_plays_the_game_the_jit_build_plays_for_a_seed()
    {
        SkipUnlessPublished();
        Skip.If(GameProcess.NoDisplay is not null, GameProcess.NoDisplay);

        var window = $"{GameProcess.Width}x{GameProcess.Height}";
        var jit = Play(native: false, "jit", "--windowed", window, "--autoplay", "--exit-after-game", "--seed", "3", "--time-scale", "100");
        var native = Play(native: true, "native", "--windowed", window, "--autoplay", "--exit-after-game", "--seed", "3", "--time-scale", "100");

        Assert.Equal(0, native.Code);
        Assert.StartsWith("Game over after", native.Result);
        Assert.Equal(jit.Result, native.Result);
        // What the game saved at its end is written byte for byte alike (the local service's file holds dates).
        foreach (var file in new[] { "user_score.xml", "user_setting.xml", "user_statistics.xml", "user_preferences.xml", "user_player.xml" })
        {
            Assert.Equal(File.ReadAllText(Path.Combine(jit.DataDir, file)), File.ReadAllText(Path.Combine(native.DataDir, file)));
        }
    }

    [SkippableFact]
    public void The_native_build_keeps_every_kind_of_hostile_user_file_aside_as_the_jit_build_does_and_plays_on()
    {
        SkipUnlessPublished();

        var jit = Play(native: false, "jit", HostileFiles, "--headless", "--autoplay", "--exit-after-game", "--seed", "3", "--time-scale", "100");
        var native = Play(native: true, "native", HostileFiles, "--headless", "--autoplay", "--exit-after-game", "--seed", "3", "--time-scale", "100");

        Assert.Equal((0, 0), (jit.Code, native.Code));
        Assert.StartsWith("Game over after", native.Result);
        Assert.Equal(jit.Result, native.Result);
        foreach (var (file, text) in HostileFiles)
        {
            foreach (var run in new[] { jit, native })
            {
                var stem = Path.GetFileNameWithoutExtension(file);
                var aside = Assert.Single(Directory.GetFiles(run.DataDir, stem + ".unreadable-*.xml"));
                Assert.Equal(text, File.ReadAllText(aside));
            }
        }
    }

    public void Dispose() => Directory.Delete(_folder, true);

    private static void SkipUnlessPublished() =>
        Skip.If(NativeBuild == null, $"No native build here: publish one (dotnet publish src/Hearts.Desktop -c Release -r linux-x64 -o DIR) and set {NativeBuildVariable}=DIR; .ci/run does.");

    private Run Play(bool native, string name, params string[] args) => Play(native, name, [], args);

    /// <summary>
    /// Plays in a data folder of its own holding the files; the native build with neither dotnet on its PATH nor a
    /// .NET root to find, the JIT build through dotnet as the tests build it.
    /// </summary>
    private Run Play(bool native, string name, (string File, string Text)[] files, params string[] args)
    {
        var data = Path.Combine(_folder, name);
        Directory.CreateDirectory(data);
        foreach (var (file, text) in files)
        {
            File.WriteAllText(Path.Combine(data, file), text);
        }

        var info = new ProcessStartInfo(native ? Path.Combine(NativeBuild!, "hearts") : "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (native)
        {
            info.Environment["PATH"] = Path.Combine(_folder, "no-programs");
            info.Environment["DOTNET_ROOT"] = Path.Combine(_folder, "no-dotnet");
        }
        else
        {
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hearts.Desktop.dll"));
        }

        foreach (var arg in (string[])["--data-dir", data, .. args])
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(4)), $"The {name} build did not finish its game.");
        var result = output.Result.Split('\n').LastOrDefault(l => l.StartsWith("Game over after", StringComparison.Ordinal)) ?? $"no result: {output.Result} {error.Result}";
        return new Run(process.ExitCode, result, data);
    }

    private sealed record Run(int Code, string Result, string DataDir);
}
