namespace Vorlakin.Game.Data;

// The records of campaign and boss levels. Their fields, in this order, are also the format of the developer's file.
public sealed partial class ImportXML
{
    /// <summary>One level. A wave is found by its <see cref="BaseOfWave.ID"/>, never by its place in an array.</summary>
    public sealed class InfoLevel
    {
        public Basic[] basic = [];
        public Meteorite[] meteorite = [];
        public BOSS[] Boss = [];

        public abstract class BaseOfWave
        {
            /// <summary>The wave's place in its level, from 0.</summary>
            public int ID;

            public int health;
            public int score;
            public float scale;

            /// <summary>The drop weight of each <see cref="PresentKind"/>.</summary>
            public float[] mypresent = new float[PresentKind.Count];

            /// <summary>The chance, in percent, that a kill drops a present.</summary>
            public float xacSuatRaQua;

            /// <summary>The share, in percent, of bullet and power presents among the drops.</summary>
            public float xacSuatRaBP;

            /// <summary>The formation type.</summary>
            public int TypeOfWave;

            /// <summary>The pace of the formation's follow-up motion, in seconds; 0 leaves it to the level's formula.</summary>
            public float timeRun;

            public int typeElectric;

            /// <summary>The formation's follow-up motion.</summary>
            public int typeOption;

            /// <summary>The record keeps its own numbers, where others get those of <see cref="WaveFormulas"/>.</summary>
            public bool isWriteByInspector;
        }

        /// <summary>A wave of hens in formation. The fields mean what those of <see cref="Data.Basic"/> mean.</summary>
        public sealed class Basic : BaseOfWave
        {
            public float TIME;
            public FindAndKill findAndKill = new();
            public VelocytyBoom veloboom = new();
            public MutiBullet mutibullet = new();
            public Danduoi Setdanduoi = new();
            public bool istrung;
            public int healthOfEgg;
            public bool isnhim;
            public int soluonggai;
            public int soluongType30;
        }

        /// <summary>A meteor shower. For the fields see <see cref="Data.Meteorite"/> and <see cref="Data.Basic"/>.</summary>
        public sealed class Meteorite : BaseOfWave
        {
            public bool isRock;
            public float timeOnturn, fireRate, speedx, speedy, kmin, kmax;
            public bool istrung;
            public bool isnhim;
            public int soluonggai;
            public int healthOfEgg;
            public VelocytyBoom veloboom = new();
            public MutiBullet mutibullet = new();
            public Danduoi Setdanduoi = new();
            public FindAndKill findAndKill = new();
        }

        public sealed class BOSS : BaseOfWave
        {
            public int ID_BOSS;
        }

        public sealed class FindAndKill : Data.FindAndKill;

        public sealed class MutiBullet : Data.MutiBullet;

        public sealed class Danduoi : Data.Danduoi;

        /// <summary>Like <see cref="Data.VelocytyBoom"/>, with whole seconds for the random interval, and able to aim.</summary>
        public sealed class VelocytyBoom
        {
            public float speed;
            public bool israndom;
            public bool isall;
            public int min, max;
            public float delay;
            public float fireRate;

            /// <summary>The shot is aimed at the fighter.</summary>
            public bool IsFindPlayer;

            public float timeTobeginFire;
        }
    }

    public sealed class WaveBoss : Data.WaveBoss;

    public sealed class Count : Data.Count;

    /// <summary>The root of the developer's file.</summary>
    public sealed class UserData
    {
        public InfoLevel[] infomationLevel = new InfoLevel[MaxLevels];
    }
}
