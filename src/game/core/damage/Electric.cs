namespace Vorlakin.Game.Core;

/// <summary>A lightning link from an enemy to a partner, which kills the fighter that crosses it.</summary>
public abstract class Electric : Component
{
    private const float SearchRange = 5;

    /// <summary>Draws the link. An enemy without one can be linked all the same.</summary>
    public LightningLine? line;

    /// <summary>The layers on which a partner is looked for.</summary>
    public int colliderMask = 1 << Layers.Enemy;

    /// <summary>The layers that the link kills.</summary>
    public int colliderMaskPlayer = 1 << Layers.Player;

    /// <summary>One of <see cref="LinkMode"/>.</summary>
    public int TYPE_OF_ELECTRIC;

    /// <summary>The other end of the link.</summary>
    public Node? Target;

    /// <summary>A link is established.</summary>
    public bool findSuccess;

    /// <summary>The link is touching the fighter.</summary>
    public bool isshooting;

    /// <summary>Set to have the next step look for a partner again.</summary>
    public bool BEGIN_TEST;

    private Node? linked;
    private int linkedLife;

    /// <summary>Whether the wave counts this enemy. Those of a meteor shower are not counted.</summary>
    protected abstract bool IsCounted { get; }

    /// <summary>Changes how the link looks and what it kills.</summary>
    public void SetMaterial(Sprite material, int layerMask, float scale)
    {
        colliderMaskPlayer = layerMask;
        line?.SetLook(material, scale);
    }

    /// <summary>Looks for the link's other end.</summary>
    public void BeginRayCast()
    {
        Log.Info("VAO DAY");
        if (Node.Find<CircleCollider>() is not { } circle)
            return;

        (findSuccess, linked) = (false, null);
        switch (TYPE_OF_ELECTRIC)
        {
            case LinkMode.Formation:
            case LinkMode.Trio when !IsCounted:
                var beyondOwnEdge = Node.Position + Node.Right * (circle.Radius * Node.LocalScale.X + 0.01f);
                LinkTo(Physics.LineCast(beyondOwnEdge.XY, Node.Position.XY + new Vector2(SearchRange, 0), colliderMask)?.Node);
                break;
            case LinkMode.Pair:
                Log.Info("VAO DAY2");
                findSuccess = true;
                break;
            case LinkMode.Chain when !IsCounted:
                var shower = Done_GameController.Current.groupenemy[0];
                LinkTo(shower.ChildCount > 1 ? shower[shower.ChildCount - 2] : null);
                break;
        }
    }

    public abstract void PlayerDie(Node other);

    protected override void OnStep()
    {
        if (findSuccess && Target != null)
            HoldLink(Target);
        if (!BEGIN_TEST)
            return;

        BEGIN_TEST = false;
        BeginRayCast();
    }

    protected override void OnDeactivate()
    {
        (findSuccess, isshooting, Target) = (false, false, null);
        line?.Clear();
    }

    private void LinkTo(Node? partner) =>
        (Target, findSuccess, linked, linkedLife) = (partner, partner != null, partner, partner?.Life ?? 0);

    private void HoldLink(Node partner)
    {
        // A shower can throw a dead partner again before this step has seen it gone, and the link must not leap across the screen to it.
        var wasReused = !IsCounted && partner == linked && partner.Life != linkedLife;
        if (!partner.IsActiveInTree || wasReused)
        {
            line?.Clear();
            (findSuccess, isshooting) = (IsCounted, false);
            return;
        }

        line?.Span(partner);
        var hit = Physics.LineCast(Node.Position.XY, partner.Position.XY, colliderMaskPlayer);
        isshooting = hit != null;
        if (hit is { Node: var victim })
            PlayerDie(victim);
    }
}
