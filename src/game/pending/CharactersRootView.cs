/*
 * A Behaviour that adds no members and is distinguished by type alone.
 */
namespace Views;

public sealed class CharactersRootView : Behaviour;
