using System.Collections;
using Engine;
using Engine.Raylib;

namespace ScreenshotTour;

/// <summary>
/// Walks the game in a real window, through real clicks, and writes a PNG of every screen and popup in
/// both languages: `xvfb-run -a -s "-screen 0 1080x1920x24" dotnet run --project tools/ScreenshotTour -- OUT`
/// for the portrait walk, `xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/ScreenshotTour -- OUT 7 1920x1080`
/// for the landscape walk (any window size: `OUT SEED WIDTHxHEIGHT`). The user's files live in a fresh
/// folder under OUT, seeded with a lifetime score close to the first rank, so that a game's end can unlock it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var output = Path.GetFullPath(args.Length > 0 ? args[0] : "screenshots");
        var (width, height) = args.Length > 2 && args[2].Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (1080, 1920);
        var data = Path.Combine(output, "data");
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }

        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "user_score.xml"), LifetimeScore(45));

        // A first launch takes the system's language: the walk starts in Turkish and switches to English.
        System.Globalization.CultureInfo.CurrentUICulture = System.Globalization.CultureInfo.GetCultureInfo("tr-TR");

        HeartsApp.Setup(new HeartsAppOptions { Seed = args.Length > 1 ? int.Parse(args[1]) : 7, DataDir = data });
        HeartsApp.Launch();
        using var window = new RaylibHost(new WindowOptions { Width = width, Height = height });
        var tour = new Tour(output, window);
        var steps = new Stack<IEnumerator>();
        steps.Push(tour.Run());
        try
        {
            while (steps.Count > 0 && window.RunFrame())
            {
                Advance(steps);
            }
        }
        catch (TourException e)
        {
            Console.Error.WriteLine($"The tour stopped: {e.Message}");
            return 1;
        }

        tour.Written.Wait();
        Console.WriteLine($"Wrote {tour.Count} screenshots to {output}.");
        return steps.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs the script up to its next wait for a frame; a step that yields a sub-script runs that first.</summary>
    private static void Advance(Stack<IEnumerator> steps)
    {
        while (steps.Count > 0)
        {
            var top = steps.Peek();
            if (!top.MoveNext())
            {
                steps.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                steps.Push(nested);
                continue;
            }

            return;
        }
    }

    private static string LifetimeScore(int value) => $"""
        <?xml version="1.0" encoding="utf-8"?>
        <UserDataCollection xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
          <DataList>
            <KUserScoreData>
              <Type>1</Type>
              <Value>{value}</Value>
            </KUserScoreData>
          </DataList>
        </UserDataCollection>
        """;
}

public sealed class TourException(string message) : Exception(message);
