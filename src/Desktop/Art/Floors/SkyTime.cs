/*
 * Lists three times of day; Day is the zero value, hence the default.
 */
namespace Desktop.Art.Floors;

public enum SkyTime
{
    Day,
    Sunset,
    Night,
}
