namespace Vorlakin.Game.Enemies;

/// <summary>The colour of an egg that a hen drops.</summary>
public enum TypeEgg
{
    white,
    red,
    green,
}
