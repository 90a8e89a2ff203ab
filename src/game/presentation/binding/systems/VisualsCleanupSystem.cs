namespace Ecs.Systems.Visuals.Infrastructure;

/// <summary>Destroys entities only; their scene objects are deleted by whoever made them.</summary>
public sealed class VisualsCleanupSystem(VisualsContext visuals) : CleanupSystem<VisualsEntity>(visuals, VisualsMatcher.Cleanup);
