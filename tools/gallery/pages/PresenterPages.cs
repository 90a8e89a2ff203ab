/*
 * Puts the tutorial's bubble, woman and mayor on a plain stage, without a game, and saves one
 * picture for each of the mayor's gestures. Each gesture is caught partway, then given time to
 * play on before the next begins.
 */
using Mosslight.Content.Kit;
using Mosslight.Content.Progression;
using Views;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Gallery.Pages;

public static class PresenterPages
{
    [Page("kit-presenters")]
    public static void Gestures(Studio studio)
    {
        using var engine = studio.StartEngine();
        Mosslight.Content.GameContent.Install();
        var layer = TutorialLayer.Build();
        ScreenCanvas("Stage", 0, null, Layer().Also(new Image { Color = Palette.Stone.Main }), layer.Root);
        layer.Bubble.BubbleText.Text = Localization.Get("Tutorial/Mosslings");
        layer.Bubble.ShowBubble(waitsForTap: true, new Vector2(0.5f, 0));
        layer.Woman.ShowWoman(0.5f);
        layer.Mayor.ShowMayor(0.5f);

        foreach (var gesture in Enum.GetValues<MayorAnimation>())
        {
            // The remainder switches the woman between animations 0 and 1: gestures 0, 1 and 2
            // give 0, 1 and 0.
            layer.Woman.PlayAnimation((WomanAnimation)((int)gesture % 2));
            layer.Mayor.PlayAnimation(gesture);
            engine.Run(gesture == MayorAnimation.Hi2ToIdle ? 0.6 : 1.1);
            studio.Save($"{gesture}");
            engine.Run(2);
        }
    }
}
