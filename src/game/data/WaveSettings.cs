using System.Xml.Serialization;

namespace Vorlakin.Game.Data;

/// <summary>How the hens of a wave dive at the fighter, and which kind of shot they fire.</summary>
[XmlType("DiveSettings")]
public class FindAndKill
{
    /// <summary>The hens dive.</summary>
    public bool isfindPlayer;

    /// <summary>One of <see cref="DiveKind"/>.</summary>
    public int typeOfFindPlayer;

    /// <summary>Seconds that a dive takes.</summary>
    public float timespace;

    /// <summary>Seconds from what sets a dive off to the dive.</summary>
    public float waitForFly;

    /// <summary>Seconds until the first dive may begin.</summary>
    public float timeBegin;

    /// <summary>One of <see cref="ShotKind"/>.</summary>
    public int isdanduoi;
}

/// <summary>The spread shot.</summary>
[XmlType("SpreadSettings")]
public class MutiBullet
{
    /// <summary>Bullets in a volley, over all ways.</summary>
    public int bulletnum;

    public float bulletSpeed;
    public int wayNum;

    /// <summary>Seconds between volleys.</summary>
    public float giancach;
}

/// <summary>The homing shot.</summary>
[XmlType("HomingSettings")]
public class Danduoi
{
    public int _BulletNum;
    public float _BulletSpeed;
    public float _AccelerationSpeed;
    public float _AutoReleaseTime;
    public float _BetweenDelay;
}

/// <summary>The enemies in each group of one formation type.</summary>
public class Count
{
    /// <summary>The size of each group.</summary>
    public int[] moinhom = [];
}

/// <summary>How one boss flies in and patrols.</summary>
public class WaveBoss
{
    /// <summary>Seconds for one sweep across the screen.</summary>
    public float timeRun;

    /// <summary>The patrol's amplitude factor.</summary>
    public float ScaleBiendo;

    /// <summary>The height of the patrol.</summary>
    public float y;
}

/// <summary>What a hen fires.</summary>
public static class ShotKind
{
    public const int Straight = 0;
    public const int Homing = 1;
    public const int Spread = 2;
}

/// <summary>When and how a hen dives.</summary>
public static class DiveKind
{
    /// <summary>Chases the fighter without rest.</summary>
    public const int Chase = 1;

    /// <summary>Dives when hit, and flies back.</summary>
    public const int WhenHit = 2;

    /// <summary>When hit, rises first and then dives.</summary>
    public const int RiseFirst = 3;
}

/// <summary>How an enemy finds the other end of its lightning link.</summary>
public static class LinkMode
{
    /// <summary>The neighbour to its right, when its formation asks.</summary>
    public const int Formation = 0;

    /// <summary>The neighbour to its right in a falling row of three.</summary>
    public const int Trio = 1;

    /// <summary>The partner that its owner names.</summary>
    public const int Pair = 2;

    /// <summary>The enemy that fell just before it.</summary>
    public const int Chain = 3;
}

/// <summary>The nine presents: 0 to 6 turn the fighter into that type, then come these two.</summary>
public static class PresentKind
{
    public const int Power = 7;
    public const int Bullet = 8;
    public const int Count = 9;

    /// <summary>The draw gave no present.</summary>
    public const int None = 9;

    public const int NotDrawn = 10;
}
