/*
 * Holds the colours and two flags that Dog and DogHead read: Floppy picks the shape of the tail as
 * well as the ears, and the Ears colour also paints the spots and a floppy dog's tail.
 */
namespace Escape.Art;

/// <summary>A dog's colours and ears. <c>Light</c> is the muzzle, chest and paws.</summary>
public sealed record DogCoat(Colour Fur, Colour Light, Colour Ears, bool Floppy = false, bool HasSpots = false)
{
    public static readonly DogCoat Shiba = new(0xe9a050, 0xfff3de, 0xd98a3e);
    public static readonly DogCoat Golden = new(0xeec27c, 0xfbe9c4, 0xcf9450, Floppy: true);
    public static readonly DogCoat Spotted = new(0xf6efe4, 0xfffaf0, 0x574a52, Floppy: true, HasSpots: true);
    public static readonly DogCoat BlackAndTan = new(0x62535a, 0xebbd86, 0x4c4048);
    public static readonly DogCoat White = new(0xf5ebdd, 0xfffaf0, 0xecdcc8);
}
