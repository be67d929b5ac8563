namespace Vorlakin.Game.Player;

/// <summary>A window on a canvas in which the hangar's fighter shows off its weapon.</summary>
public static class HangarPreview
{
    /// <summary>Adds a preview of <paramref name="size"/> pixels, centred on its node. It fires for as long as it is shown.</summary>
    /// <param name="inSkin">Whether it shows the special skin even to a player who does not own it.</param>
    /// <param name="fighterHeight">How far over the window's lower edge the fighter hovers, with room beneath for its flames.</param>
    public static FireAnim Add(Done_GameController game, Node parent, Vector2 size, bool inSkin = false, float fighterHeight = 190)
    {
        var root = parent.AddChild(inSkin ? "SkinPreview" : "FiringPreview");
        root.Add(new WorldWindow(size));
        if (inSkin)
            root.Add<SetSkinInSkinShop>();

        var space = root.AddChild("Space", 0, fighterHeight - size.Y / 2).Scaled(View.PixelsPerUnit);
        var shots = space.AddChild("Shots");
        var fighter = space.AddChild("PreviewFighter");
        var arms = new Armoury(fighter, shots, game.sound);
        return root.Add(new FireAnim
        {
            type0 = arms.Type0,
            type1 = arms.Type1,
            type2 = arms.Type2,
            type3 = arms.Type3,
            type4 = arms.Type4,
            type5 = arms.Type5,
            type6 = arms.Type6,
            pictures = Fighters.AddPictures(fighter),
            shots = shots,
        });
    }

    /// <summary>Has what is under it drawn in world units, and cut off at the window's edge.</summary>
    private sealed class WorldWindow(Vector2 size) : Drawable
    {
        protected override void Draw(Painter painter)
        {
            var toView = painter.ToView(Node);
            var window = Rect.Between(Vector2.Transform(-size / 2, toView), Vector2.Transform(size / 2, toView));
            painter.State.Clip = painter.State.Clip.Intersect(window);
            painter.State.PixelSize = 1 / View.PixelsPerUnit;
        }
    }
}
