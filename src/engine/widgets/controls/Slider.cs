namespace Vorlakin.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track that is centred on the node.</summary>
public sealed class Slider(float length, Image fill, Node knob) : ValueControl<Slider, float>
{
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fill.Fill = field;
            knob.LocalPosition = knob.LocalPosition.WithX((field - 0.5f) * length);
        }
    }

    internal override bool DragsAtOnce => true;

    internal override void OnDrag(Vector2 local)
    {
        var before = Value;
        Value = local.X / length + 0.5f;
        if (Value != before)
            Raise(Value);
    }
}
