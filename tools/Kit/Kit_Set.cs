namespace Escape.Tools;

/// <summary>The kit's props in rooms of their own, each in its states, for the contact sheet that shows the kit whole.</summary>
/// <remarks>Each part of the kit adds its rooms in a file of its own; <c>./workshop sheet kit</c> draws them.</remarks>
public sealed partial class Kit_Set : StageSet
{
    /// <summary>A plain room to show things in, lit from the upper left like every stage.</summary>
    static readonly IndoorShell Showroom = new(new Plaster(0xd9d2c4), new Planks(0xc2a27c)) { Trim = 0xf1e8d8 };

    static readonly Light Daylight = new(TimeOfDay.Noon);

    public Kit_Set()
    {
        AddAnimals();
        AddWhatOpens();
        AddFixtures();
        AddAppliances();
        AddCreatures();
        AddUmbrellas();
    }

    /// <summary>The dog and the pig, the manner that every creature of the kit keeps.</summary>
    void AddAnimals() =>
        Room(
            "Kit_Animals",
            Showroom,
            new Dog(DogCoat.Golden).StandingIn(new(140, 900, 420, 400)),
            (new Dog(DogCoat.Golden) with { Pose = Dog.Poses.Asleep }).StandingIn(new(700, 1000, 420, 300)),
            new Pig().StandingIn(new(380, 1180, 460, 280)),
            Daylight
        );

    /// <summary>One cupboard that opens, with its handles and keyhole, beside one that never does and shows none.</summary>
    void AddWhatOpens() =>
        Room(
            "Kit_WhatOpens",
            Showroom,
            new Cabinet(new(120, 760, 470, 520), Palette.Walnut)
            {
                Double = true,
                HasKeyhole = true,
                Style = FurnitureStyle.Classic,
            },
            new Cabinet(new(690, 760, 470, 520), Palette.Walnut) { Fixed = true, Style = FurnitureStyle.Classic },
            Daylight
        );

    partial void AddFixtures();

    partial void AddAppliances();

    partial void AddCreatures();

    partial void AddUmbrellas();
}
