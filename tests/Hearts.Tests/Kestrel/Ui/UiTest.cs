using Engine;

namespace Hearts.Tests.Kestrel.Ui;

/// <summary>
/// A fresh runtime and headless host (a 540 x 960 viewport, so the canvas is 1080 x 1920 units)
/// with a screen canvas; hook exceptions fail the test. No resources are served, so pictures
/// are missing and images draw as plain colour.
/// </summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Runtime.Create(5).ThrowOnComponentException = true;
        Log.ConsoleEnabled = false;
        Host = new HeadlessHost();
        Canvas = Engine.Ui.Canvas("Screen");
    }

    protected HeadlessHost Host { get; }

    protected Canvas Canvas { get; }

    protected static double Now => Runtime.Current.Time.Now;

    public void Dispose()
    {
        Log.ConsoleEnabled = true;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
