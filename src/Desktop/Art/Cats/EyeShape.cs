/*
 * Selects the eye shape that a cat's look carries.
 */
namespace Desktop.Art.Cats;

public enum EyeShape
{
    Round,
    Almond,
    Sleepy,
    Big,
    Button,
}
