/*
 * Selects a chef's hat; toques are drawn in two parts, around the head.
 */
namespace Desktop.Art.Chefs;

public enum ChefHat
{
    Toque,
    TallToque,
    Bandana,
    Headband,
    Cap,
}
