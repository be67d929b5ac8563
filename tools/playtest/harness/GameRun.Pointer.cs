/*
 * Sets the world's pointer or keyboard input and then steps the world, so a fault logged in that
 * step is thrown from the call that gave the input.
 */
namespace Vorlakin.Playtest;

// Points are view pixels, from the lower left corner.
public sealed partial class GameRun
{
    public void Press(Vector2 point)
    {
        World.Input.MovePointer(point);
        World.Input.Press();
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        World.Input.MovePointer(point);
        Step();
    }

    public void Release()
    {
        World.Input.Release();
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Press(from);
        // Counts from 1 because the press already stood at the start: of 12 moves the third is a
        // quarter of the way, and the last lands on the end before the release.
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void HitKey(Key key)
    {
        World.Input.SetKey(key, down: true);
        Step();
        // No step follows, so the world runs with the key up only from the caller's next step.
        World.Input.SetKey(key, down: false);
    }
}
