/*
 * Names the floor coverings; FloorPainter.Ground has cases for Planks, Checker and Herringbone.
 */
namespace Desktop.Art.Floors;

public enum FloorPattern
{
    Planks,
    Checker,
    Herringbone,
    Pavement,
}
