/*
 * Lists the plate shapes a dish can be given.
 */
namespace Desktop.Art.Dishes;

public enum PlateStyle
{
    Round,
    Bowl,
    Board,
    Square,
    Steamer,
    Leaf,
    Paper,
    Stand,
    Skillet,
    Boat,
    Slate,
}
