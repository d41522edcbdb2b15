using System.Collections;
using Engine;
using kestrel.ui.view;

/// <summary>The first screen: the logo and the version, fading in while the data loads.</summary>
public class SplashView : KView
{
    private const float FADE_TIME = 0.75f;

    public Text? TxtVersion { get; init; }

    /// <summary>Fades the whole splash; the scene sets its start alpha.</summary>
    public CanvasGroup? canvasGroup { get; init; }

    protected override void OnAwake()
    {
        if (TxtVersion != null)
        {
            TxtVersion.Value = Application.Version;
        }
    }

    protected override void OnStart()
    {
        StartCoroutine(PrewarmAfterFirstFrame());
        if (canvasGroup != null)
        {
            StartCoroutine(FadeOut(canvasGroup));
        }
    }

    /// <summary>The art is drawn once the first frame is on screen, so that it never holds that frame up.</summary>
    private static IEnumerator PrewarmAfterFirstFrame()
    {
        yield return null;
        HeartsApp.StartArtPrewarm();
    }

    private static IEnumerator FadeOut(CanvasGroup group)
    {
        while (group.Alpha < 1f)
        {
            group.Alpha = Math.Min(1f, group.Alpha + (Runtime.Current.Time.DeltaTime / FADE_TIME));
            yield return null;
        }
    }
}
