/*
 * Works out each bulb's opacity afresh in every late step from the unscaled clock, the bulb's
 * index and Show, which the wheel's callbacks change and activation returns to Idle.
 */
namespace Vorlakin.Game.Progression;

public enum LightShow
{
    Idle,
    Spinning,
    Won,
}

/// <summary>The bulbs around the wheel: they stroll, race during a spin, and flash for a win.</summary>
public sealed class WheelLights(Image[] bulbs) : Component
{
    private const int ChaseLength = 5;

    public LightShow Show { get; set; }

    protected override void OnActivate() => Show = LightShow.Idle;

    protected override void OnLateStep()
    {
        var time = Clock.UnscaledTime;
        for (var i = 0; i < bulbs.Length; i++)
        {
            // In a spin at time 0, bulbs 0 to 4 get 1, 0.8, 0.6, 0.4 and 0.2, and bulb 5 starts
            // again at 1.
            var light = Show switch
            {
                LightShow.Spinning => 1 - Maths.Repeat(3 * time + (float)i / ChaseLength, 1),
                LightShow.Won => 0.5f + Maths.Sin(900 * time),
                _ => 0.5f + Maths.Sin(200 * time + 180 * i),
            };
            bulbs[i].Color = Color.White.WithAlpha(Maths.Clamp01(light));
        }
    }
}
