namespace Vorlakin.Game.Enemies;

public sealed partial class MiniBoss1
{
    public sealed record Part(Done_DestroyByContact Receiver, Rig Figure, ShotController Gun, Node HealthEachBoss)
    {
        public Node Node => Receiver.Node;
    }

    /// <summary>Two parts at the ends of a girder. Its receiver sits on the pivot, so that what can be hit turns with it.</summary>
    public sealed record Half(Node Node, Done_DestroyByContact Receiver, LineRenderer Line, Node HeathTwentBoss)
    {
        public Node Pivot => Receiver.Node;

        /// <summary>Stretches the girder and the collider between its two parts.</summary>
        public void Span(Vector3 from, Vector3 to)
        {
            Line.SetPoints(from, to);
            var box = Pivot.Get<BoxCollider>();
            box.Size = box.Size with { Y = Vector3.Distance(from, to) + box.Size.X };
        }

        public void SetWhole(bool isWhole)
        {
            (Pivot.Get<Collider>().Enabled, Line.Enabled) = (isWhole, isWhole);
            Pivot[0].SetActive(isWhole);
            HeathTwentBoss.SetActive(isWhole);
        }
    }

    /// <summary>Its figures at one difficulty.</summary>
    public sealed record Info_Dificulty_Boss(float _BulletSpeed, int _BulletNum, float _AccelerationSpeed) : MiniBossRow
    {
        /// <summary>The health of each half.</summary>
        public float Health_second { get; init; }

        /// <summary>The health of each part.</summary>
        public float Health_eachMiniBoss { get; init; }
    }
}
