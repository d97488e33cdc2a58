namespace com.quintel.mewtap;

/// <summary>Indices into the jingle player's clip table.</summary>
public enum EffectInfo
{
    LV_UP = 0,
    CHEER = 1,
}
