[assembly: LibCore.Reflection.OwnAssembly]
