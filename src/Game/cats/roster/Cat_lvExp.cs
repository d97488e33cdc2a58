namespace com.quintel.mewtap;

/// <summary>
/// What a cat's level and experience bar shows: the level text, the fill and the experience text. The panel
/// draws these and animates gains between two of them.
/// </summary>
public sealed class Cat_lvExp
{
    /// <summary>The shown level, 1 to 10.</summary>
    public int lv { get; private set; }
    /// <summary>0 to 1.</summary>
    public float fill { get; private set; }
    public string expText { get; private set; } = "";
    public string lvText { get; private set; } = "";
    /// <summary>The bar holds at least what the level needs: it reads "MAX".</summary>
    public bool isFull { get; private set; }
    /// <summary>Shown level 10: the level text takes the maximum colour.</summary>
    public bool isMaxLv { get; private set; }

    public void Show(int lvIdx, int exp, int exp_max)
    {
        lv = lvIdx + 1;
        var rate = exp_max > 0 ? (float)exp / exp_max : 1f;
        isFull = rate >= 1f;
        fill = isFull ? 1f : Math.Max(0f, rate);
        expText = isFull ? "MAX" : exp + "/" + exp_max;
        isMaxLv = lv >= CatModel.LV_MAX;
        lvText = isMaxLv ? "Lv." + lv + " (MAX)" : "Lv." + lv;
    }

    public void Show(CatModel cat) => Show(cat.lv, cat.exp, cat.exp_max);
}
