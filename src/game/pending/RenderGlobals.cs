/*
 * Carries one light, which its creator must supply at construction.
 */
namespace Views;

public sealed class RenderGlobals : Behaviour
{
    public required Light MainLight { get; init; }
}
