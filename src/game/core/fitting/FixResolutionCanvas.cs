using System.Globalization;

namespace Vorlakin.Game.Core;

/// <summary>Chooses, by the camera's aspect ratio, whether the canvas on its node fits the screen's width (0) or its height (1).</summary>
public sealed class FixResolutionCanvas : Component
{
    public Camera MainCam = null!;
    public string screenRatio = "";

    /// <summary>The size that the canvas is laid out for.</summary>
    public Vector2 referenceSize = View.Size;

    /// <summary>The match for each shape of screen, from 2:3 to 9:19.</summary>
    public float Factor23, Factor34, Factor1016, Factor916, Factor918, Factor919;

    public static string RatioText(float aspect) =>
        Math.Round((decimal)aspect, 2, MidpointRounding.AwayFromZero).ToString("0.00", CultureInfo.InvariantCulture)[..4];

    /// <summary>The match for a ratio's text; none for a shape that is not listed.</summary>
    public float? MatchFor(string ratio) => ratio switch
    {
        "0.75" => Factor34,
        "0.67" => Factor23,
        "0.63" => Factor1016,
        "0.56" => Factor916,
        "0.50" => Factor918,
        "0.49" or "0.47" or "0.46" => Factor919,
        _ => null,
    };

    public void setWindowAspectRatio()
    {
        screenRatio = RatioText(MainCam.Aspect);
        if (MatchFor(screenRatio) is { } match)
            Node.Get<Canvas>().Fit(referenceSize, match);
    }

    protected override void OnCreate() => setWindowAspectRatio();
}
