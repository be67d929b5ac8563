namespace Vorlakin.Game.Online;

/// <summary>Sits on a video button.</summary>
public sealed class CheckShowBtnVideoAds : Component
{
    /// <summary>Lets the button be pressed exactly when a video is ready.</summary>
    public void CheckVid() => Node.Get<Button>().Interactable = MyAPI.Advertisements.Ins.IsRewardVideoAvailable();
}
