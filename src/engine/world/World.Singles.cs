namespace Vorlakin.Engine;

// What would be static state elsewhere lives here, so that worlds can run side by side.
public sealed partial class World
{
    private static int slotCount;

    private object?[] slots = new object?[64];

    /// <summary>The one <typeparamref name="T"/> of this world.</summary>
    public T Single<T>() where T : class =>
        FindSingle<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>The one <typeparamref name="T"/> of this world; none before it is registered or after it is destroyed.</summary>
    public T? FindSingle<T>() where T : class
    {
        var index = Slot<T>.Index;
        var value = index < slots.Length ? slots[index] : null;
        return value is Component { IsDestroyed: true } ? null : (T?)value;
    }

    /// <summary>Registers a component or a service as the one <typeparamref name="T"/> of this world.</summary>
    public T SetSingle<T>(T value) where T : class
    {
        var index = Slot<T>.Index;
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        slots[index] = value;
        return value;
    }

    /// <summary>This world's own <typeparamref name="T"/>, made at first use: the home of a class's static values.</summary>
    public T Local<T>() where T : class, new() => FindSingle<T>() ?? SetSingle(new T());

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
