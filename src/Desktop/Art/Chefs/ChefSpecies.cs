/*
 * Names the animals a chef can be, numbered from Cat as 0.
 */
namespace Desktop.Art.Chefs;

public enum ChefSpecies
{
    Cat,
    Dog,
    Bear,
    Rabbit,
    Panda,
    Fox,
    Hamster,
    Penguin,
    Raccoon,
}
