/*
 * Tells whether a dialog ended by confirmation or by closing.
 */
namespace Views;

public enum SystemDialogResult
{
    Confirm = 0,
    Closed = 1,
}
