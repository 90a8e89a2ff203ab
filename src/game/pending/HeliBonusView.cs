/*
 * A Behaviour that adds nothing beyond its own distinct type.
 */
namespace Views;

public sealed class HeliBonusView : Behaviour;
