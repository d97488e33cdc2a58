using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>A row of star images (its children): the first ones lit, the rest dim.</summary>
public sealed class RateStar : UiElement
{
    public string on_spr = "ui/star";
    public string off_spr = "ui/star_off";

    public RateStar(string name = "Stars") : base(name) { }

    public void SetStar(int rate)
    {
        var i = 0;
        foreach (var child in Children)
        {
            if (child is not Image star) continue;
            star.Sprite = i < rate ? on_spr : off_spr;
            i++;
        }
    }
}
