using System.Diagnostics;
using System.Globalization;

namespace Vorlakin.Game.Core;

/// <summary>Shows the smoothed frame time while it is enabled.</summary>
public sealed class ZK_FPS : Component
{
    /// <summary>Two hundredths of the screen's height.</summary>
    public const int TextSize = View.Height * 2 / 100;

    public Label label = null!;
    public float deltaTime;

    private long lastStep;

    protected override void OnActivate()
    {
        (deltaTime, lastStep) = (Clock.StepSeconds, Stopwatch.GetTimestamp());
        label.Node.Show();
    }

    protected override void OnStep()
    {
        // Game time is the same for every step, so the frame time comes from the machine's clock.
        var frameTime = (float)Stopwatch.GetElapsedTime(lastStep).TotalSeconds;
        lastStep = Stopwatch.GetTimestamp();
        deltaTime += (frameTime - deltaTime) * 0.1f;
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }

    protected override void OnDeactivate() => label.Node.Hide();
}
