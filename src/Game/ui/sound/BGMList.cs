namespace com.quintel.mewtap;

/// <summary>Indices into the music player's clip table.</summary>
public enum BGMList
{
    MAIN = 0,
    FEVER = 1,
    PICNIC = 2,
    STREET = 3,
}
