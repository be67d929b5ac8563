namespace Vorlakin.Game.Enemies;

/// <summary>Pieces that recur in the templates of mini-bosses.</summary>
public static class MiniBossParts
{
    private const int Modes = 3;

    /// <summary>What normal, hard and hell multiply the health by.</summary>
    private static readonly float[] HealthGrades = [1, 1.25f, 1.5f];

    /// <summary>Gives six rows their health: three for the first meeting, and three for the one late in the campaign.</summary>
    public static TRow[] WithHealth<TRow>(float early, float late, params TRow[] rows) where TRow : MiniBossRow =>
        [.. rows.Select((row, i) => row with { Health_first = (i < Modes ? early : late) * HealthGrades[i % Modes] })];

    extension(Node node)
    {
        /// <summary>Adds a figure that idles, cries out on arrival, and can be told to wind up and attack.</summary>
        public BossActing AddActor(string rig, string cry, float lowerEdge = -0.6f)
        {
            var (figure, sound) = (node.AddFigure("minibosses/" + rig, lowerEdge: lowerEdge), Sound.Named(cry));
            return node.Add(new BossActing { figure = figure, cry = sound, shot = sound });
        }

        /// <summary>Adds the hidden health bar of this node's receiver, just above its figure.</summary>
        public Node AddBarAbove(Rig figure, float width = 260) =>
            node.AddHealthBar(node.Get<Done_DestroyByContact>(), figure.Data.Bounds.Top / View.PixelsPerUnit + 0.05f, width);

        /// <summary>Adds a child that kills on touch, with its picture on a child of its own.</summary>
        public Node AddHazard(string name, float radius, Drawable picture)
        {
            var hazard = node.AddChild(name);
            hazard.MakeHazard(new CircleCollider(radius));
            hazard.AddChild("Picture").Add(picture);
            return hazard;
        }

        /// <summary>Adds hidden minions that kill on touch and cannot be shot.</summary>
        public Node[] AddFlock(int count, string rig) =>
            [.. Enumerable.Range(0, count).Select(_ => node.AddHazard("Minion", 0.17f, new Rig("minibosses/" + rig, "Fly")).Hide())];

        /// <summary>Adds a child that stays on a bone, as a muzzle or a hand does.</summary>
        public Node AddOnBone(Rig figure, string bone) => node.AddChild(bone).Add(new BoneFollower(figure, bone)).Node;
    }

    extension(Rig figure)
    {
        /// <summary>Puts an aim bone on the fighter.</summary>
        public void Track(string bone) => figure.PlaceBone(bone, figure.Node.ToLocalPoint(Done_GameController.Current.player.Position).XY);
    }
}
