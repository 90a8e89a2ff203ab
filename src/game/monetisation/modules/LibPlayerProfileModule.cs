namespace Modules.Shared.LibPlayerProfile;

/// <summary>Stands for the module save records. Each module binds its own serializer, so there is nothing to bind here.</summary>
public sealed class LibPlayerProfileModule() : ModuleInstaller(ModuleScope.Global);
