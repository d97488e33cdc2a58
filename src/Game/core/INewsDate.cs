namespace com.quintel.mewtap;

/// <summary>The date of a news article, as the start-up news check needs it.</summary>
public interface INewsDate
{
    int date_y { get; }
    int date_m { get; }
    int date_d { get; }
}
