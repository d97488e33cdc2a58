/*
 * Selects a cat's tail; the cat chefs are given Long.
 */
namespace Desktop.Art.Cats;

public enum TailStyle
{
    Long,
    Curl,
    Fluffy,
    Bob,
    Ringed,
    Tipped,
}
