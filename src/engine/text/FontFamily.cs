namespace Mosslight.Engine.Text;

/// <summary>The game's typeface in its two weights, each opened on first use.</summary>
public sealed class FontFamily : EngineModule
{
    private Font? _regular;
    private Font? _bold;

    public static FontFamily Current => EngineRuntime.Current.Module<FontFamily>();

    public Font this[bool bold] => bold
        ? _bold ??= new Font("fonts/Nunito-Black.ttf")
        : _regular ??= new Font("fonts/Nunito-Bold.ttf");

    protected internal override void Shutdown()
    {
        _regular?.Dispose();
        _bold?.Dispose();
    }
}
