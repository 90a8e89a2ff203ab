using Mosslight.Engine.Scenes;
using Mosslight.Engine.Services;

namespace EngineSupport.Platform;

public sealed class SendMailPlugin : Behaviour
{
    /// <summary>Opens a draft in the player's mail program.</summary>
    /// <returns>Whether a mail program has the draft.</returns>
    public static bool SendMail(string email, string subject, string body) => SystemLinks.ComposeMail(email, subject, body);

    /// <summary>Where a platform can report what became of the draft. The game has no use for the result.</summary>
    public void OnMailFinished(string result)
    {
    }
}
