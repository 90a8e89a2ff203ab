/*
 * Ties a scene object to a quarter by an id that can be set later.
 */
namespace Views;

public sealed class QuarterViewBinding(int quarterId = 0) : ViewBinding
{
    public int QuarterId { get; private set; } = quarterId;

    public void SetQuarterId(int id) => QuarterId = id;
}
