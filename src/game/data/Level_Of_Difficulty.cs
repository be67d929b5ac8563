namespace Vorlakin.Game.Data;

/// <summary>The difficulty table.</summary>
public sealed partial class Level_Of_Difficulty : Component;
