namespace Vorlakin.Game.Core;

/// <summary>Stretches a beam to reach a target's height. Child 0 is the beam's line and child 1 its body; both run along z.</summary>
public sealed class SetKichthuoc : Component
{
    private const float LinePerUnit = 130;
    private const float BodyLength = 69.47f;

    public Node top = null!;

    /// <summary>Draws the line one order higher.</summary>
    public bool isTest;

    protected override void OnStart() => Node[0].Order = isTest ? 1 : 0;

    protected override void OnStep()
    {
        var length = (top.Position.Y - Node.Position.Y) * LinePerUnit / Done_GameController.heSoTiLeManHinh;
        Node[0].Get<LineRenderer>().Points[1] = new Vector3(0, 0, -length);
        Node[1].LocalScale = new Vector3(Node[1].LocalScale.X, 0, length / BodyLength);
    }
}
