namespace Vorlakin.Engine;

/// <summary>One choice out of a few. A tap opens <paramref name="list"/>, whose buttons call <see cref="Choose"/>.</summary>
public sealed class Dropdown(IReadOnlyList<string> options, Label caption, Node list) : ValueControl<Dropdown, int>
{
    /// <summary>How far above its surroundings the open list is sorted.</summary>
    private const int Lift = 10;

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, options.Count - 1);
            caption.Text = options[field];
        }
    }

    public override void Click()
    {
        list.Order = Node.EffectiveOrder + Lift;
        list.SetActive(!list.IsActive);
    }

    /// <summary>The player's choice: closes the list, and raises the handlers if the value changes.</summary>
    public void Choose(int index)
    {
        list.Hide();
        if (index == Value)
            return;
        Value = index;
        Raise(Value);
    }

    protected internal override void OnDeactivate()
    {
        base.OnDeactivate();
        list.Hide();
    }
}
