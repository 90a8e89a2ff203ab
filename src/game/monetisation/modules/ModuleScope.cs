namespace Modules;

public enum ModuleScope
{
    /// <summary>Lives in the root container for the whole run.</summary>
    Global = 0,

    /// <summary>Lives with one level's game scene.</summary>
    Mission = 1,
}
