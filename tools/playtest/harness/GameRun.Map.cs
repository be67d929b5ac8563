namespace Vorlakin.Playtest;

// The campaign map's nodes are not widgets: they are found through the map's own camera.
public sealed partial class GameRun
{
    /// <summary>Where a level's node lies in the view, or would lie if the view were larger.</summary>
    public Vector2 PointOfLevel(int level) => Game.chosenLvByRayCast.camera.WorldToView(Menu.allLV[level - 1]!.Position);

    /// <summary>Turns the wheel until a level's node is in the clear on the open map, and taps it.</summary>
    public void TapLevel(int level)
    {
        const float Clearing = 450;
        WaitUntil(() => Game.chosenLvByRayCast.isOpen && CanTap("MapScroll"));
        Wait(0.2f);
        var view = Find("MapScroll").Get<ScrollView>();
        while (PointOfLevel(level).Y - View.Centre.Y is var above && MathF.Abs(above) > Clearing && view.Value != (above > 0 ? 1 : 0))
        {
            MoveTo(View.Centre);
            World.Input.Scroll(above / Clearing);
            Wait(0.8f);
        }

        Tap(PointOfLevel(level));
    }
}
