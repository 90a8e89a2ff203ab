namespace Mosslight.Entities;

/// <summary>A context's name and its components by index.</summary>
public sealed record ContextInfo(string Name, string[] ComponentNames, Type[] ComponentTypes);
