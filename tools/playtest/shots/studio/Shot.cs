namespace Vorlakin.Playtest;

/// <summary>A named picture. <c>Take</c> sets a world up and calls <see cref="Studio.Snap"/>; several snaps make a sheet.</summary>
/// <param name="Name">Also the file's path. Screens whose names share a first folder share a contact sheet.</param>
public sealed record Shot(string Name, Action<Studio> Take);

/// <summary>A family of shots. Every class that implements this is found: there is no list to extend.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
