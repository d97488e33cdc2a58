namespace com.quintel.mewtap;

/// <summary>A card's position in the authored list and in the record's progress list.</summary>
public enum StampCardIndex
{
    VISIT = 0,
    DANCE_CLUB = 1,
}
