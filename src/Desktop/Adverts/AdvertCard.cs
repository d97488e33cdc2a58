namespace Desktop.Adverts;

/// <summary>What one stand-in advert is about: one of the game's own features, its picture and its texts.</summary>
public readonly record struct AdvertCard(string Sprite, string TitleKey, string TextKey)
{
    public static readonly AdvertCard[] All =
    {
        new("fever/button", "Advert/CARD_FEVER_TITLE", "Advert/CARD_FEVER"),
        new("booster/x10", "Advert/CARD_BOOSTER_TITLE", "Advert/CARD_BOOSTER"),
        new("ui/star", "Advert/CARD_MEDAL_TITLE", "Advert/CARD_MEDAL"),
    };
}
