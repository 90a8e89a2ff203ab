namespace EngineSupport.Utils;

/// <summary>Marks the members through which a scene's installer is given its views. It is for the reader only.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ViewReferenceAttribute : Attribute;
