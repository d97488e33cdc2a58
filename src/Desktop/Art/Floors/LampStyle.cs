/*
 * Lists three kinds of lamp; Pendant is the zero value, hence the default.
 */
namespace Desktop.Art.Floors;

public enum LampStyle
{
    Pendant,
    Lantern,
    Chandelier,
}
