using Microsoft.Xna.Framework.Graphics;

namespace Vorlakin.Desktop;

/// <summary>A window with a graphics device as the renderer needs it. It stays hidden until it is run.</summary>
public class GraphicsHost : Xna.Game
{
    public GraphicsHost()
    {
        Display = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
    }

    protected Xna.GraphicsDeviceManager Display { get; }
}
