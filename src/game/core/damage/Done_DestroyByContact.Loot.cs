namespace Vorlakin.Game.Core;

// What an enemy leaves behind: a present, drumsticks, and progress in the kill quests.
public sealed partial class Done_DestroyByContact
{
    private const int BossDrumsticks = 10;

    /// <summary>The presents, by <see cref="PresentKind"/>. Empty on what drops none.</summary>
    public Template[] type = [];

    /// <summary>The drumstick.</summary>
    public Template? VitQuay;

    /// <summary>The wave's <see cref="DropTable"/>.</summary>
    public float[] phantram_cong = new float[PresentKind.Count + 2];

    /// <summary>The chance, in percent, that it carries a present.</summary>
    public float xacSuatRaQua;

    /// <summary>The share, in percent, of bullet and power presents.</summary>
    public float xacSuatRaBP;

    /// <summary>The <see cref="PresentKind"/> that it carries.</summary>
    public int type_of_present = PresentKind.NotDrawn;

    /// <summary>For templates: lets it drop presents and drumsticks. A spawner sets the chances; a hatched chick keeps these.</summary>
    public Done_DestroyByContact WireDrops()
    {
        (type, VitQuay, xacSuatRaQua, xacSuatRaBP) = (Presents.All, Presents.Drumstick, 30, 30);
        return this;
    }

    /// <summary>Takes the wave's drop table and chance, and draws its present.</summary>
    public void Translate_Present(float[] xacxuat, float xxxxx)
    {
        (phantram_cong, xacSuatRaQua) = (xacxuat, xxxxx);
        TinhXacSuat();
    }

    /// <summary>Draws the present that it carries.</summary>
    public void TinhXacSuat()
    {
        float? upgradeShare = Game is { isEndLess: false, isNewProbability: true } ? xacSuatRaBP : null;
        var carriesOne = Random.Range(0f, 100f) < xacSuatRaQua;
        type_of_present = carriesOne ? DropTable.Draw(Random, phantram_cong, upgradeShare) ?? type_of_present : PresentKind.None;
    }

    /// <summary>Drops a drumstick, one time in four.</summary>
    public void ThaDuiGa()
    {
        if (VitQuay != null && DropTable.Drumstick(Random.Range(0, 40)) is { } kind)
            DropDrumstick(kind, Node);
    }

    /// <summary>Showers the best drumsticks.</summary>
    public void ThaNhieuDuiGa()
    {
        for (var i = 0; i < BossDrumsticks; i++)
            DropDrumstick(2, positionOfEffect_if_miniBosss ?? Node);
    }

    private void DropDrumstick(int kind, Node from) => VitQuay?.Spawn(Game.luutru2, from.Position).Get<AddForce>().SetAnh(kind);

    private void DropLoot()
    {
        var (game, kind) = (Game, type_of_present);
        var isHeldBack = game.isDangRaQua || kind == game.loaibaybay || (kind == PresentKind.Power && game.isHanCheRaP);
        if (kind < type.Length && !isHeldBack)
        {
            game.isHanCheRaP |= kind == PresentKind.Power;
            Presents.Drop(type[kind], Node.Position, speed: 0.7f);
            game.ThucHienDemGiay();
        }

        var isNewest = game.IsFirstClear(Done_GameController.Normal);
        if (!game.isEndLess && game.BonusCoin < DropTable.DrumstickCap(game.mandangchon, isNewest))
            ThaDuiGa();
    }

    private void CountKill()
    {
        if (Store.GetInt(PlayQuests.Kills) == Game.CountEnemytoSpawPow)
        {
            Game.IsPowBuy = true;
            Presents.Drop(Presents.All[PresentKind.Power], Node.Position + new Vector3(0, 0.5f, 0), speed: 0.5f);
            Game.ThucHienDemGiay();
        }

        PlayQuests.Count(PlayQuests.Kills, PlayQuests.KillsToday);
    }
}
