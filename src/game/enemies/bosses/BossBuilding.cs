namespace Vorlakin.Game.Enemies;

/// <summary>What the templates of all bosses are put together from.</summary>
public static class BossBuilding
{
    /// <summary>The least time between two cries of a struck boss.</summary>
    private const float HurtSeconds = 0.45f;

    extension(Node node)
    {
        /// <summary>
        /// Adds the figure, which must be the first child of a boss or a part, with
        /// the beam's hit marker at its lower edge.
        /// </summary>
        public Rig AddFigure(string rig, string animation = "Idle", float lowerEdge = -0.6f)
        {
            var figure = node.AddChild("Figure");
            Hens.AddHitMarker(figure, lowerEdge);
            return figure.Add(new Rig(rig, animation));
        }

        /// <summary>Makes this the root of a boss. One without a collider cannot be hit, and dies through its parts.</summary>
        /// <param name="collider">Never larger than the figure.</param>
        /// <param name="tune">0 for a level boss; for a mini-boss, the number of its music.</param>
        public Done_DestroyByContact MakeBoss(Collider? collider, int tune = 0)
        {
            var receiver = node.MakeBossPart(collider).WireDrops();
            (receiver.isEnemy, receiver.isCanBeDead, receiver.isPaticalOnEnemy) = (true, true, true);
            receiver.phatno = tune == 0 ? Explosions.Boss : Explosions.Large;
            node.Add(new Infomation_of_boss { NoOfMusicBoss = tune, isMiniBoss = tune != 0 });
            return receiver;
        }

        /// <summary>Makes this a part that takes hits and kills on touch, but only falls when its boss says so.</summary>
        public Done_DestroyByContact MakeBossPart(Collider? collider)
        {
            (node.Tag, node.Layer, node.Order) = (Tags.Enemy, Layers.Enemy, Orders.Enemies);
            if (collider != null)
                node.Add(collider);
            var receiver = node.Add(new Done_DestroyByContact { isEnemy = false, isCanBeDead = false, gietplayer = Explosions.Fighter });

            // A boss is struck many times a second: it cries out now and then, not at every shot.
            var hurt = Sound.Named("bosses/hurt");
            var criedAt = float.NegativeInfinity;
            receiver.Struck += () =>
            {
                if (receiver.World.Clock.Time - criedAt < HurtSeconds)
                    return;
                criedAt = receiver.World.Clock.Time;
                Sfx.Play(hurt, 0.7f);
            };
            return receiver;
        }

        /// <summary>Makes this a child that kills on touch and cannot be shot: a thrown card, a bomb, a blade.</summary>
        public Done_DestroyByContact MakeHazard(Collider collider)
        {
            var receiver = EnemyShots.Arm(node, collider);
            (receiver.phatno, receiver.isCanBeDead) = (null, false);
            return receiver;
        }

        /// <summary>Adds a hidden health bar, <paramref name="width"/> pixels wide. Show it once the receiver has its health.</summary>
        /// <remarks>It is empty at the health <paramref name="empty"/>, for a part that falls before 0.</remarks>
        public Node AddHealthBar(Done_DestroyByContact receiver, float y, float width = 300, float empty = 0)
        {
            var holder = node.AddChild("HealthBar", 0, y).Hide();
            holder.Order = Orders.Danger - 1;
            var bar = holder.AddProgress(width, height: 34, Color.Hex(0xff4d6d));
            receiver.controler_heart = bar.Node.Add(new Controler_heart_image { this_heart = receiver, empty = empty });
            return holder;
        }

        /// <summary>Adds a hidden, whirling glow that says that something is about to go off here.</summary>
        public Node AddMuzzleGlow(float size)
        {
            var glow = node.AddChild("Glow").Scaled(size).Hide();
            glow.Order = Orders.Danger;
            glow.Add(new SpriteRenderer("lasers/flare"));
            glow.Add(new Rotate { speed = -300 });
            return glow;
        }

        /// <summary>Adds a hidden sign that marks a place to get away from.</summary>
        public Node AddTargetSign()
        {
            var sign = node.AddChild("Target").Hide();
            sign.Order = Orders.Danger;
            sign.Add(new SpriteRenderer("minibosses/target"));
            sign.Add(new Rotate { speed = 120 });
            return sign;
        }
    }

    extension(ShotPattern pattern)
    {
        /// <summary>Takes the bullet settings of a difficulty row.</summary>
        public void Load(int bullets, float speed, float acceleration) =>
            (pattern.BulletNum, pattern.BulletSpeed, pattern.AccelerationSpeed) = (bullets, speed, acceleration);
    }
}
