namespace Mosslight.Engine.Services;

/// <summary>What the player sees in place of a video where there is no network to play one.</summary>
public interface IVideoPanel
{
    void Show(Action closeClicked);

    void SetCountdown(float secondsLeft, float totalSeconds);

    void Hide();
}
