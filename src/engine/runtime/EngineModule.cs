namespace Mosslight.Engine;

/// <summary>
/// State that exists once per running engine, with a hook into each phase of the frame.
/// Keeping it here and not in static fields lets several engines run side by side, one a thread.
/// </summary>
public abstract class EngineModule
{
    /// <summary>Within a phase, modules run in ascending order, and equals in order of creation.</summary>
    protected internal virtual int Order => 0;

    /// <summary>After time and input have advanced, before any behaviour updates.</summary>
    protected internal virtual void BeginFrame()
    {
    }

    /// <summary>After the behaviours' updates and routines.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>After the behaviours' late updates.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>After destroyed objects are gone, just before the host draws.</summary>
    protected internal virtual void EndFrame()
    {
    }

    /// <summary>When the engine stops, after every scene is unloaded.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
