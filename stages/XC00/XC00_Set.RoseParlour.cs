/*
 * Builds Room03: a locked box, a nailed chest, a table with a tea warmer, cup and notebook, and a
 * rose table with a dog beside it. AddRoseParlour places the props and makes the room, and the
 * helpers then add close-ups, action frames and the variants that follow a flag. Changes visible
 * from several views are repainted in each of them under one flag, as with the opened notebook and
 * the fed dog. The views looked up by name are made in the helpers, so those calls come first.
 */
using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

public sealed partial class XC00_Set
{
    /// <summary>
    /// Not static, unlike its helpers, because it looks views up by name through the indexer.
    /// </summary>
    void AddRoseParlour()
    {
        var stand = new Cabinet(new(80, 820, 270, 280), Cherry) { Style = FurnitureStyle.Classic, Fixed = true };
        var box = new LiddedBox(stand.Top.OnTop(.5f, 200, 240), Teal) { Style = LiddedBox.Styles.Chest }.Live(
            "FlowerBox"
        );
        var chest = new ChestOfDrawers(new(1005, 740, 205, 360), Cherry, 3)
        {
            Style = FurnitureStyle.Classic,
            Bare = [1, 2],
        }.Live("Chest");
        // Centred on drawer 0, half its height and 6 percent wider, so the slat sticks out 3
        // percent past the drawer at either end. AddChest pulls out that same drawer once the slat
        // is gone.
        var slat = new NailedSlat(
            Rect.Around(chest.Drawer(0).Centre, chest.Drawer(0).Width * 1.06f, chest.Drawer(0).Height * .5f)
        ).Live("Slat");
        var table = new Table(new(400, 880, 430, 300), Cherry) { Round = true, Cloth = Lace };
        // The block uses the same 62 by 40 box as the melted water in AddWarmerTable, so the
        // contents of the teapot can be swapped without resizing.
        var frozen = new IceBlock(new(0, 0, 62, 40), SuitKeys[1].At(new Rect(4, 8, 54, 24), -10));
        var warmer = new TeaWarmer(table.Top.OnTop(.32f, 150, 170), false, TeapotHolding(frozen)).Live("Warmer");
        // Shows pair 1 of the oven code: Answer[1] picks the cup's entry from ChoicesAt(1). The
        // index must agree with SeenFromAbove(1), which draws the same cup from above.
        var cup = new TeaCup(China, XC00_Answers.Oven00.ChoicesAt(1)[XC00_Answers.Oven00.Answer[1]]).At(
            table.Top.OnTop(.7f, 120, 98)
        );
        // The book is drawn on its own 300 by 200 sheet and laid into a flat strip of 130 by 36.
        // The opened version must keep to that sheet size to lie in the same place.
        var pocketBook = new LyingFlat(
            Rect.Around(table.Top.At(.62f, .96f), 130, 36),
            new PocketBook(new(0, 0, 300, 200), Teal)
        ).Live("PocketBook");
        var roseTable = new Table(new(830, 960, 170, 220), Cherry) { Cloth = Lace };
        // Vases 3 and 4 continue the count from Room00, which has 1 and 2. They stand at 28 and 72
        // percent of the table's width.
        var roses = new[]
        {
            Vase(3).At(Rect.Standing(roseTable.Top.At(.28f, 0).X, roseTable.Top.Bottom - 8, 50, 108)),
            Vase(4).At(Rect.Standing(roseTable.Top.At(.72f, 0).X, roseTable.Top.Bottom - 8, 50, 108)),
        };
        var dog = Bramble.StandingIn(Rect.Standing(950, 1300, 220, 209)).Live("ParlourDog");
        var wall = Room(
                "Room03",
                [
                    RoseParlour,
                    new RoomWindow(new(440, 300, 360, 340), Cream) { Curtains = ChinaRose, Outside = Lane },
                    new Painting(new(110, 360, 200, 250), Gilt)
                    {
                        Style = Painting.Styles.Gilt,
                        Subject = new Figure("rose"),
                    },
                    stand,
                    box,
                    chest,
                    slat,
                    table,
                    warmer,
                    cup,
                    pocketBook,
                    roseTable,
                    .. roses,
                    dog,
                    new Rug(new(240, 1310, 800, 150), ChinaRose, Cream) { Style = RugStyle.Diamonds },
                    Afternoon,
                ]
            )
            .BackTo("Room01");
        // These helpers create the close-ups that are fetched by name further down, so they have
        // to run before the list of onlookers is built.
        AddFlowerBox(wall, box);
        AddChest(wall, chest, slat);
        AddWarmerTable(wall, table, warmer, cup, pocketBook, frozen);
        AddRoseTable(wall, roseTable, roses, dog);
        OpensBeside("R03_TableAll03_00", "R03_Drawer00_00", "R03_TableAll02_00");
        // Once unlocked, the little notebook lies open wherever it is seen.
        var open = pocketBook with
        {
            Sheet = new Group(
                new OpenDiary(new(0, 0, 300, 200), Teal),
                new OrderPage(new(156, 16, 126, 168), 5, OrdersFrom(4))
            ),
        };
        // The views in which the small notebook is part of the scene. Its own close-up is left
        // out, since that shows a large book and has a variant of its own for the opened state.
        View[] onlookers =
        [
            wall,
            this["R03_TableAll02_00"],
            this["R03_TableAll02_01"],
            this["R03_TeaWarmer00_01"],
            this["R03_Cup01_01"],
            this["R03_TableAll03_00"],
        ];
        // Repaints the onlookers under the flag that also opens the large notebook, so near and
        // far views agree. The room gets a fixed name and the others derive theirs, such as
        // R03_Cup01_01_BookOpen.
        foreach (var view in onlookers)
            view.Repaint(
                view == wall ? "Room03_BookOpen" : $"{view.Name}_BookOpen",
                "Set_Item_SmallKey_00",
                pocketBook.Gone(),
                open
            );
        OpensBeside("R03_TableAll02_00", "R03_TableAll03_00");
        OpensBeside("R03_TableAll02_01", "R03_TeaWarmer00_01", "R03_Cup01_01", "R03_Notebook03_01", "R03_Dog00_01");
        OpensBeside("R03_TeaWarmer00_01", "R03_Cup01_01", "R03_Notebook03_01");
        OpensBeside("R03_Cup01_01", "R03_Notebook03_01", "R03_TeaWarmer00_01");
        OpensBeside("R03_Drawer00_00", "R03_TableAll03_00");
    }

    /// <summary>
    /// One teapot for the frozen, melted and emptied states, so only what is inside differs from
    /// one to the next.
    /// </summary>
    static Teapot TeapotHolding(Prop inside) => new(ChinaRose) { LidOff = true, Inside = inside };

    /// <summary>
    /// Follows the same steps as AddSugarBox: close-up, lock on the front, then an open variant on
    /// CheckBox02 that drops the face and offers the cake tongs. The code is the one on the tea
    /// can's label in Room02.
    /// </summary>
    static void AddFlowerBox(View wall, LiddedBox box)
    {
        var shut = wall.CloseUp("R03_Box02_00", box.Bounds.Grow(40));
        var face = new ButtonFace(box.Front, XC00_Answers.Box02)
        {
            Style = LockStyle.Painted(Teal),
            Motif = new TeaLeaf(),
        };
        var locked = shut.Framing(box.Front.Grow(16)).Lock(face, "Btn_R03_ButtonBox02Button", "Btn_R03_EnterBox02");
        var opened = box with { Open = true };
        locked
            .Variant("R03_Box02_01", "CheckBox02", opened, face.Gone())
            .Framing(box.Bounds.Grow(70))
            .PickUp("Item_CakeTongs_00", Tongs.At(opened.Inside.Inset(4)));
    }

    /// <summary>
    /// The nails are worked on in a closer view, but the result belongs to the view of the whole
    /// chest: on Set_Item_Hammer_00 the slat disappears, the drawer stands open and the second
    /// cookie can be taken.
    /// </summary>
    static void AddChest(View wall, ChestOfDrawers chest, Prop slat)
    {
        var whole = wall.CloseUp("R03_Drawer00_00", chest.Bounds.Grow(30));
        var nails = whole.CloseUp("R03_Drawer00_01", slat.Bounds.Grow(40)).Button("Btn_R03_Drawer00_02", slat);
        // Puts the hammer at the slat's left end, 8 percent in and halfway down, where the blow
        // lands.
        nails.Frame("Movie_Drawer00_00", NailHammer.Touching(new(.9f, .2f), slat.Bounds.At(.08f, .5f), 300, -20));
        var pulled = chest with { Pulled = 0 };
        whole
            .Variant("R03_Drawer00_02", "Set_Item_Hammer_00", slat.Gone(), pulled)
            .PickUp("Item_Cookie01_00", Cookie.StandingIn(pulled.Inside(0).Part(.3f, .1f, .4f, .9f)));
    }

    /// <summary>
    /// Covers the table's four places to look: underneath, the warmer, the cup and the notebook.
    /// The warmer goes from unlit with the key in ice, to lit with the key in water, to lit with
    /// the key taken.
    /// </summary>
    static void AddWarmerTable(View wall, Table table, TeaWarmer warmer, Prop cup, Prop pocketBook, Prop frozen)
    {
        // The region starts 40 percent above the table and ends 60 percent down it, to take in
        // what stands on top. With a height of 300 that is 120 above the upper edge to 180 below
        // it.
        var top = wall.CloseUp("R03_TableAll02_00", table.Bounds.Part(0, -.4f, 1, 1));
        top.CloseUp("R03_TableAll02_01", table.Under.Grow(30))
            .PickUp("Item_ExtraItem_03", new TeaStrainer().At(Rect.Around(table.Under.At(.7f, .8f), 70, 44)))
            .Furnish(new DogBowl(Teal).At(Rect.Around(table.Under.At(.35f, .8f), 110, 50)));

        var pot = top.CloseUp("R03_TeaWarmer00_01", warmer.Bounds.Grow(30));
        var light = pot.CloseUp("R03_TeaWarmer00_02", warmer.Candle.Grow(40))
            .Button("Btn_R03_TeaWarmer00_03", warmer.Candle.Grow(20));
        light.Frame(
            "Movie_Teawormer00_00",
            new Matchstick { Lit = true }.Touching(new(1, .5f), warmer.Candle.At(.5f, .3f), 120, -30)
        );
        // The key lies at a slightly different place and angle than in the ice, within the same
        // small box.
        var melted = new Melted(new(0, 0, 62, 40), SuitKeys[1].At(new Rect(6, 14, 50, 22), -15));
        var warm = warmer with { Lit = true, Teapot = TeapotHolding(melted) };
        // The variant hangs on the warmer's view, not on the candle's closer one, and its button
        // covers only the upper 66 percent, where the teapot is.
        var lit = pot.Variant("R03_TeaWarmer00_03", "Set_Item_Match_00", warm)
            .Button("Btn_R03_TeaWarmer00_04", warmer.Bounds.Part(0, 0, 1, .66f));
        lit.Frame(
            "Movie_CakeTongs00_00",
            Tongs.Touching(new(.97f, .5f), warmer.Bounds.At(.52f, .2f), 260, 60),
            new WaterSplash(Sky).At(Rect.Around(warmer.Bounds.At(.52f, .16f), 90))
        );
        // Copied from the unlit warmer, so Lit has to be set again. Setting Lying to null leaves
        // the water in the pot without the key.
        pot.Variant(
            "R03_TeaWarmer00_04",
            "Set_Item_CakeTongs_01",
            warmer with
            {
                Lit = true,
                Teapot = TeapotHolding(melted with { Lying = null }),
            }
        );
        _ = frozen;

        top.CloseUp("R03_Cup01_01", cup.Bounds.Grow(24))
            .CloseUp("R03_Cup01_02", cup.Bounds)
            .Showing(Tablecloth, SeenFromAbove(1));

        // A large drawing for the close-up, separate from the small book on the table. The lock
        // button, the key's frame and the open pages take their places from its bounds.
        var book = new PocketBook(Rect.Around(Shot.Sheet.At(.5f, .5f), 1000, 680), Teal);
        var shut = top.CloseUp("R03_Notebook03_01", pocketBook.Bounds.Grow(30)).Showing(Tablecloth, book);
        shut.Button("Btn_R03_Notebook03_02", book.Lock.Grow(40));
        shut.Frame(
            "Movie_PocketBook00_00",
            new InsertedKey(new Key(Palette.Brass) { Small = true }).At(book.Lock.Scale(1.4f))
        );
        // Holds the second four orders, from index 4 on, and counts from 5. The small open book in
        // AddRoseParlour uses the same two values and must change along with this.
        var page = new OrderPage(book.Bounds.Part(.52f, .08f, .42f, .84f), 5, OrdersFrom(4));
        shut.Variant("R03_Notebook03_02", "Set_Item_SmallKey_00", new OpenDiary(book.Bounds, Teal), page)
            .PickUp("Item_HeartKey_00", SuitKeys[2].At(Rect.Around(book.Bounds.At(.26f, .5f), 320, 140), -20));
    }

    static void AddRoseTable(View wall, Table table, Prop[] roses, Prop dog)
    {
        // Fixed edges that take in the table and the dog in front of it. They don't follow if
        // either is moved in AddRoseParlour.
        var top = wall.CloseUp("R03_TableAll03_00", Rect.Edges(820, 880, 1080, 1310));
        // Adding 2 gives R03_Rose02_01 and R03_Rose03_01, following on from the parlour's 00 and
        // 01.
        foreach (var (i, rose) in roses.Index())
            top.CloseUp($"R03_Rose{i + 2:00}_01", rose.Bounds.Grow(30));
        var sitting = top.CloseUp("R03_Dog00_01", dog.Bounds.Grow(40)).Button("Btn_R03_Dog00_02", dog);
        // Each later pose stands in the first dog's bounds and comes with dog.Gone(), so it
        // replaces the sitting dog in place instead of joining it.
        var eating = (Bramble with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds);
        sitting.Frame("Movie_Dog01_00", dog.Gone(), eating, Cookie.At(Rect.Around(dog.Bounds.At(.2f, .9f), 56)));
        // Fed, the dog sits up licking its lips, glad, before it fetches what it has been keeping.
        var glad = (Bramble with { Mood = AnimalMood.Happy }).StandingIn(dog.Bounds);
        sitting.Frame("Movie_Dog01_01", dog.Gone(), glad, FeelingBeside(Emote.Kinds.Hearts, glad.Bounds));
        // What the dog brings is the Pipe prop itself, so it looks the same as the item registered
        // in AddItems.
        var carrying = (Bramble with { Mood = AnimalMood.Happy, Carrying = Pipe }).StandingIn(dog.Bounds);
        sitting.Frame("Movie_Dog01_02", dog.Gone(), carrying);
        var fed = (Bramble with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Asleep }).StandingIn(dog.Bounds);
        // The dog can be seen from these three views, so the sleeping dog is painted into each
        // under the same flag.
        foreach (var view in new[] { sitting, top, wall })
            view.Repaint(
                view == wall ? "Room03_DogFed" : $"{view.Name}_DogFed",
                "Set_Item_Cookie01_00",
                dog.Gone(),
                fed
            );
        _ = table;
    }
}
