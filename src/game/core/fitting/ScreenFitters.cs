namespace Vorlakin.Game.Core;

/// <summary>Applies the screen factor to its node once, a moment after the node starts.</summary>
public abstract class ScreenFitter : Component
{
    protected override void OnStart() => StartRoutine(FitSoon());

    protected abstract void Fit(float factor);

    private IEnumerator<Wait> FitSoon()
    {
        yield return Wait.Seconds(0.1f);
        Fit(Done_GameController.heSoTiLeManHinh);
    }
}

/// <summary>Scales its node by the screen factor.</summary>
public sealed class SetScaleByScrean : ScreenFitter
{
    public void SetScale(float factor) => Node.LocalScale *= factor;

    protected override void Fit(float factor) => SetScale(factor);
}

/// <summary>Scales its node's width by the screen factor.</summary>
public sealed class SETOBJECT : ScreenFitter
{
    public void SetScale(float factor) => Node.LocalScale *= new Vector3(factor, 1, 1);

    protected override void Fit(float factor) => SetScale(factor);
}

/// <summary>Places its node across the screen by the screen factor.</summary>
public sealed class SetPositionscreenRatio : ScreenFitter
{
    /// <summary>The world x on a 9:16 screen.</summary>
    public float defaultPosition;

    public void Set(float factor) => Node.Position = Node.Position.WithX(defaultPosition * factor);

    protected override void Fit(float factor) => Set(factor);
}
