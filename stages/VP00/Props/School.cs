/*
 * Holds the shared palette and room shells from which the VP00 props and rooms take their look.
 * Everything here is a static readonly field, set once in the order written: plain colours come
 * first, then the view and lights, then the shells built from those colours, and last the array
 * that gathers the classrooms. A field moved above one it reads would pick up an unset value.
 * Props such as the shoe locker and the cardboard box read the colours directly and shade them
 * with Tone, so changing one base colour shifts several drawings and shells at once.
 */
namespace Escape.Stages.VP00;

/// <summary>The school's colours on graduation day, and the walls, floors and spring light that its rooms share.</summary>
static class School
{
    /// <summary>
    /// Each literal converts to a Colour and packs red, green and blue in one byte each: 0xcfe3d4
    /// is 207, 227, 212, so green leads.
    /// </summary>
    public static readonly Colour CorridorMint = 0xcfe3d4;
    public static readonly Colour Wainscot = 0x7fa89a;
    public static readonly Colour Lino = 0xb9c7cf;
    public static readonly Colour ClassWall = 0xf1e7d2;
    /// <summary>
    /// Four floors derive from this: Classroom uses it as it is, ClassroomB at -.06, BackRoom at
    /// -.1 and ClassroomC at -.18.
    /// </summary>
    public static readonly Colour ClassFloor = 0xc9a576;
    public static readonly Colour ClassWallB = 0xd9e4ec;
    public static readonly Colour ClassWallC = 0xe2e8cf;
    public static readonly Colour EntranceWall = 0xe8dcc8;
    public static readonly Colour Concrete = 0xaaa59c;
    public static readonly Colour StoreWall = 0xd9cdb4;
    public static readonly Colour Blackboard = 0x2f5a46;
    public static readonly Colour BoardFrame = 0x9a7450;
    public static readonly Colour Chalk = 0xf2efe6;
    /// <summary>
    /// Also tints the entrance's panelling, so the lockers, the duckboard and that wall change
    /// together.
    /// </summary>
    public static readonly Colour LockerWood = 0xc89c68;
    public static readonly Colour DoorCream = 0xe6d8b8;
    public static readonly Colour DoorGreen = 0x6f9c86;
    public static readonly Colour Steel = 0x8e99a3;
    public static readonly Colour Sakura = 0xf2b8c6;
    public static readonly Colour SakuraDeep = 0xd9708a;
    public static readonly Colour Cardboard = 0xc99a62;
    public static readonly Colour Tape = 0xe3c98c;
    public static readonly Colour Navy = 0x2f4a72;
    public static readonly Colour Crimson = 0xb8333f;
    public static readonly Colour Gold = 0xd9a93a;
    public static readonly Colour Apron = 0xe98a3c;
    public static readonly Colour DeskWood = 0xd5ad78;
    public static readonly Colour DeskMetal = 0x7c8a8f;
    public static readonly Colour ScreenWhite = 0xf4f1ea;
    public static readonly Colour Paperboard = 0xf3ead2;
    /// <summary>
    /// Both the red sheet and the red crosses beneath it use this colour, which keeps the ink and
    /// the sheet matched.
    /// </summary>
    public static readonly Colour NoteRed = 0xe0474f;
    public static readonly Colour NoteInk = 0x2c3340;
    public static readonly Colour JuiceOrange = 0xf08a24;
    public static readonly Colour ShelfBlue = 0x6f9cc4;
    public static readonly Colour ShelfAmber = 0xd9a441;
    public static readonly Colour ShelfGreen = 0x86b45e;
    public static readonly Colour EaselPaper = 0xcfe6c4;

    /// <summary>The pencils' colours, which the legend in the pencil case ties to letters.</summary>
    public static readonly Colour[] PencilColours = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow];

    public static readonly Landscape Spring = new(Scenery.Town, TimeOfDay.Noon);
    /// <summary>
    /// Takes the same time of day as Spring, so the light indoors agrees with the view outside;
    /// change the two together.
    /// </summary>
    public static readonly Light Afternoon = new(TimeOfDay.Noon);

    /// <summary>2-B faces east and is still in the cool of the morning; 3-C, the leavers' room, has the low sun.</summary>
    public static readonly Light MorningSide = new(TimeOfDay.Morning);

    public static readonly Light LowSun = new(TimeOfDay.Evening);

    public static readonly IndoorShell Entrance = new(new Plaster(EntranceWall), new Tiling(Concrete, TileStyle.Square))
    {
        Wainscot = new Panelling(LockerWood.Tone(-.1f)),
        WainscotHeight = 240,
        Trim = Palette.Paper,
    };

    /// <summary>
    /// Inside the initializer, the Wainscot on the left is the shell's property and the one in
    /// brackets is the colour field above.
    /// </summary>
    public static readonly IndoorShell Corridor = new(new Plaster(CorridorMint), new Tiling(Lino, TileStyle.Checker))
    {
        Wainscot = new Plaster(Wainscot),
        WainscotHeight = 330,
        Trim = Palette.Paper,
    };

    public static readonly IndoorShell BackRoom = new(new Plaster(StoreWall), new Planks(ClassFloor.Tone(-.1f)))
    {
        // No wainscot or height is set here, so both keep the shell's defaults.
        Trim = Palette.Paper,
    };

    public static readonly IndoorShell Classroom = new(new Plaster(ClassWall), new Planks(ClassFloor))
    {
        Wainscot = new Panelling(DeskWood.Tone(-.15f)),
        WainscotHeight = 280,
        Trim = Palette.Paper,
    };

    /// <summary>2-B: pale blue striped paper over a blue-grey dado, and a parquet floor.</summary>
    public static readonly IndoorShell ClassroomB = new(
        new Wallpaper(ClassWallB, ClassWallB.Tone(-.05f)),
        new Parquet(ClassFloor.Tone(-.06f))
    )
    {
        Wainscot = new Panelling(ShelfBlue.Tone(-.25f)),
        WainscotHeight = 280,
        Trim = Palette.Paper,
        Cornice = true,
    };

    /// <summary>3-C: sage plaster over a green dado, and a darker woven parquet.</summary>
    public static readonly IndoorShell ClassroomC = new(
        new Plaster(ClassWallC),
        new Parquet(ClassFloor.Tone(-.18f)) { Basketweave = true }
    )
    {
        Wainscot = new Panelling(DoorGreen.Tone(-.15f)),
        WainscotHeight = 280,
        Trim = Palette.Paper,
        Cornice = true,
    };

    /// <summary>
    /// Stays below the three shells it reads. Its second and third entries are 2-B and 3-C, the
    /// same places they have in VP00_Answers.Clocks, so keep the order.
    /// </summary>
    public static readonly IndoorShell[] Classrooms = [Classroom, ClassroomB, ClassroomC];
}
