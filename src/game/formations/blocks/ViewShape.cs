namespace Vorlakin.Game.Formations;

/// <summary>The proportions of the view, for choreographies that do not go by the controller's screen factor.</summary>
/// <param name="Ratio">Width over height.</param>
public readonly record struct ViewShape(float Ratio)
{
    public static ViewShape Measured => new((float)View.Width / View.Height);

    /// <summary>A factor that grows as the view narrows, where the controller's shrinks.</summary>
    public float heSoTiLeManHinh => 1.7778f / Ratio;

    /// <summary>The design's half width times that factor.</summary>
    public float x => 2.8f * heSoTiLeManHinh;
}
