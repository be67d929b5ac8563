namespace Vorlakin.Game.Online.Tavrendo;

/// <summary>What a tile and the full-screen promotion share: a picture that stays hidden until there is a game to show.</summary>
public abstract class PromotionView : Component
{
    public bool UseNativeSize;
    public Image IconView = null!;

    /// <summary>The game shown.</summary>
    public MoregameInfor? Infor;

    public bool IsLoading;

    /// <summary>Turn to another game every <see cref="timeRepeat"/> seconds.</summary>
    public bool isAutoRandom;

    public float timeRepeat = 10;

    private bool _isInited;

    protected abstract bool IsListReady { get; }

    public void OnClick() => StoreManager.Ins?.OnClick(this);

    /// <summary>Shows the picture that has arrived.</summary>
    public virtual void Reveal()
    {
        IsLoading = false;
        IconView.Node.Show();
        if (UseNativeSize)
            IconView.SetNativeSize();
    }

    protected abstract void Rotate();

    protected override void OnActivate()
    {
        IconView.Node.Hide();
        if (_isInited)
            Load();
    }

    protected override void OnStart()
    {
        _isInited = true;
        Load();
    }

    protected override void OnDestroy() => Infor?.isUsed = false;

    private void Load()
    {
        if (StoreManager.Ins == null || IsLoading)
            return;
        if (IsListReady)
            Rotate();
        else
            StartRoutine(RotateWhenReady());
    }

    private IEnumerator<Wait> RotateWhenReady()
    {
        yield return Wait.Until(() => IsListReady);
        Rotate();
    }
}

/// <summary>A small tile that shows the promoted games in turn.</summary>
public sealed class StoreItemUi : PromotionView
{
    public PromotionPlayer videoPlayer = null!;

    protected override bool IsListReady => StoreManager.IsMoregameLoaded;

    public void OnClickClose() => Node.Hide();

    protected override void Rotate()
    {
        CancelCalls(Turn);
        if (isAutoRandom)
            CallEvery(0, timeRepeat, Turn);
        else
            Turn();
    }

    // A hidden tile has nobody to download for.
    protected override void OnDeactivate()
    {
        CancelCalls(Turn);
        IsLoading = false;
    }

    private void Turn() => StoreManager.Ins?.GetGame(this);
}

/// <summary>The full-screen promotion. Its list is never fed, so it shows only a picture that it is handed.</summary>
public sealed class StoreFull : PromotionView
{
    /// <summary>The backdrop.</summary>
    public Node imgBlack = null!;

    protected override bool IsListReady => StoreManager.IsFullMoregameLoaded;

    public void OnClickClose() => Node.Destroy();

    public void Apply(Sprite picture)
    {
        IconView.Sprite = picture;
        Reveal();
        imgBlack.Show();
    }

    protected override void Rotate() { }

    protected override void OnActivate()
    {
        imgBlack.Hide();
        base.OnActivate();
    }
}
