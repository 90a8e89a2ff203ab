/*
 * Lets a visuals entity carry a quarter's status view, reached through its interface.
 */
namespace Ecs.Components.Visuals.Quarters;

[Visuals]
public sealed class QuarterStatusViewComponent : ValueComponent<IQuarterStatusView>;
