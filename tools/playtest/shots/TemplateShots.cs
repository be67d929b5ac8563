namespace Vorlakin.Playtest;

/// <summary>A film strip of the first seconds of every template, on its own in the play scene.</summary>
internal sealed class TemplateShots : IShots
{
    private static readonly int[] Frames = [2, 5, 9, 14, 22, 34, 60, 100];

    public IEnumerable<Shot> Shots => Wiring.TemplatesIn(typeof(PlayScene).Assembly)
        .GroupBy(template => template.Name)
        .SelectMany(namesakes => namesakes.Select((template, i) =>
            new Shot($"template/{template.Name}{(i == 0 ? "" : $"-{i + 1}")}", studio => Film(studio, template))));

    private static void Film(Studio studio, Template template)
    {
        // A first run finds the box that holds every frame. The second one repeats it exactly.
        var inks = Run(template).Select(studio.InkOf).OfType<Rect>().ToList();
        if (inks.Count == 0)
            return;

        var area = inks.Aggregate((a, b) => a.Union(b)).Grown(8).Intersect(View.Bounds);
        foreach (var (index, world) in Run(template).Index())
        {
            if (studio.InkOf(world) != null)
                studio.Snap(world, FormattableString.Invariant($"{Frames[index] * Clock.StepSeconds:0.00} s"), area);
        }
    }

    /// <summary>Yields the world at each of the frames.</summary>
    private static IEnumerable<World> Run(Template template)
    {
        using var run = new GameRun();
        var world = run.World;

        // What draws nothing, such as a wave or a formation, cannot run outside a level either.
        if (template.Build().FindInTree<Drawable>() == null)
            yield break;

        run.FinishLoading();
        foreach (var drawable in world.Root.AllInTree<Drawable>().Where(drawable => drawable is not Canvas).ToList())
            drawable.Enabled = false;

        template.Spawn().Show();
        var start = world.Clock.Frame;
        foreach (var frame in Frames)
        {
            run.Step(start + frame - world.Clock.Frame);
            yield return world;
        }
    }
}
