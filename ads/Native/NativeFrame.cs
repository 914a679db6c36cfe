/*
 * Rebuilds a card of picture, headline, body and ad-choices logo each time an advertisement is
 * shown, with sizes taken from the frame's height.
 */
namespace Escape.Ads;

/// <summary>Lays out a native advertisement in any wide rectangle. It is empty until one is shown.</summary>
public sealed class NativeFrame(string name, Rect bounds) : Node(name, bounds)
{
    Node? card;

    public void Show(NativeAd? ad)
    {
        // The old card goes first, so a null advertisement leaves the frame empty and a new one
        // never stacks on it.
        card?.Destroy();
        if (ad is null)
            return;
        var side = Area.Height;
        card = Add(new Pane("AdLoaded", Area, Skin.Plum.Tone(.1f)) { Round = 18 });
        var picture = card.Add(
            new Image(
                "AdAdImage",
                new Rect(0, 0, side * (ad.Picture is null ? 1 : 1.6f), side).Inset(8),
                ad.Picture ?? ad.Icon
            )
        );
        var logo = card.Add(new Image("AdChoicesLogo", new(Area.Right - 76, 10, 64, 40), ad.AdChoicesLogo));
        // The text takes the width left between picture and logo.
        var words = Rect.Edges(picture.Bounds.Right + 24, 6, logo.Bounds.Left - 12, side - 6);
        card.Add(Skin.Heading(words.Part(0, .04f, 1, .5f), ad.Headline, side * .38f, Skin.Cream, "AdHeadline")).Align =
            TextAlign.Start;
        card.Add(Skin.Body(words.Part(0, .54f, 1, .42f), ad.Body, side * .28f, Skin.Sand, "AdBody")).Align =
            TextAlign.Start;
    }
}
