/*
 * Builds the kitchen wall and the puzzles of its fridge, toaster, scale and oven. AddKitchen makes
 * the props, gives them to Room, and hands the resulting view to one helper per appliance. The
 * helpers describe each appliance as a row of states, chosen by flags such as "Set_Ice_00".
 * Variants hang on the first close-up, so a later state names again the changes it keeps from
 * earlier ones. The ice ties the appliances together: it comes from the freezer, springs the
 * scale's drawer and melts in the oven.
 */
using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

public sealed partial class XL_Set
{
    void AddKitchen()
    {
        var fridge = new Refrigerator(new(100, 450, 300, 650), Icing);
        var chain = new FreezerChain(fridge.Upper.Part(.1f, .42f, .8f, .34f)).Live("Chain");
        // The recipe is left out of Room's list, because it lies inside the shut fridge; AddFridge
        // shows it as the contents of the open one. Its hands come from the same answer as the
        // oven's knobs, and the arrow and the fire sign repeat on that lock.
        var recipe = new PaperNote(
            fridge.Lower.Part(.06f, .03f, .88f, .4f),
            new Group(
                new HandsClue(new(0, 0, 240, 70), XL_Answers.Oven) { Pointer = OvenArrow, Ink = Ink },
                new Figure("fire").At(new(100, 74, 40, 40))
            )
        );
        var counter = new Cabinet(new(440, 850, 420, 250), Mint.Tone(-.1f)) { Fixed = true };
        // The worktop overhangs the cabinet by 15 on either side: 425 to 875 over 440 to 860. Its
        // top edge at 830 is where the toaster (680 + 150) and the scale (640 + 190) stand, so
        // moving it means moving them.
        var top = new Block(new(425, 830, 450, 34), Chocolate, .05f);
        var toaster = new Toaster(new(460, 680, 190, 150), Peppermint) { Plate = Icing }.Live("Toaster");
        // The bare spindle is a prop of its own, so that it can be taken away once the knob is on.
        var bare = new Spindle(toaster.Dial.Scale(1.1f), Peppermint);
        var scale = new KitchenScale(new(690, 640, 160, 190)).Live("Scale");
        var oven = new Stove(new(900, 760, 280, 340), Icing).Live("Oven");
        var cover = new CoverPlate(OvenPanel(oven), Steel) { Emblem = new Figure("fire") }.Live("OvenCover");

        var wall = Room(
            "Room01",
            Kitchen,
            Window(new(520, 300, 240, 250)),
            new WallShelf(new(880, 430, 300, 50), Chocolate),
            new Jar(Peppermint) { Liquid = Frosting, Level = .7f }.StandingIn(new(930, 340, 70, 90)),
            new Jar(Lemon) { Liquid = Caramel, Level = .5f }.StandingIn(new(1010, 340, 70, 90)),
            new Jar(Pistachio) { Liquid = Icing, Level = .8f }.StandingIn(new(1090, 340, 70, 90)),
            fridge,
            chain,
            counter,
            top,
            toaster,
            bare,
            scale,
            oven,
            cover,
            Lamp(640),
            Evening(640, 360)
        );
        AddFridge(wall, fridge, chain, recipe);
        AddToaster(wall, toaster, bare);
        AddScale(wall, scale);
        AddOven(wall, oven, cover);
    }

    /// <summary>The arrow on each of the oven's knobs, and on the recipe that says where each must point.</summary>
    static readonly Prop OvenArrow = Symbols.Up(Ink).Look;

    /// <summary>The oven's control panel, above its door, where the cover hides the knobs.</summary>
    static Rect OvenPanel(Stove oven) => oven.Bounds.Part(.04f, .02f, .92f, .27f);

    /// <summary>
    /// Splits the fridge in two: the lower door opens on the recipe and the first gingerbread man,
    /// while the freezer above is held by the chain until "Set_ChainCutter_00".
    /// </summary>
    static void AddFridge(View wall, Refrigerator fridge, FreezerChain chain, PaperNote recipe)
    {
        var all = wall.CloseUp("R01_RefrigeratorAll00_00", fridge).Framing(fridge.Bounds);
        var man = new GingerbreadMan(0).StandingIn(fridge.Shelf(2).OnFloor(.5f, 80, 96));
        var lower = all.CloseUp(
                "R01_Refrigerator00_01",
                fridge.Lower,
                fridge with
                {
                    LowerOpen = true,
                    Contents = [recipe],
                }
            )
            .Framing(fridge.Lower);
        // The man is given as the pickup and left out of the contents above, since drawing him in
        // both would leave one behind when he is taken.
        lower.PickUp("Item_Gingerbreadman00_00", man);
        lower
            .CloseUp("R01_Refrigerator00_02", recipe.Bounds, fridge with { LowerOpen = true, Contents = [recipe] })
            .Framing(recipe.Bounds);
        var freezer = all.CloseUp("R01_Freezer00_01", fridge.Upper).Framing(fridge.Upper);
        freezer.Button("Btn_R01_Freezer00_02", chain.Bounds.Grow(20));
        var cutter = new ChainCutter().At(Rect.Around(chain.Bounds.At(.5f, .4f), 300, 120), 30);
        freezer.Frame("Movie_Freezer00_00", cutter);
        freezer.Frame("Movie_Freezer00_01", chain with { Cut = true }, Sparkle(chain.Bounds.Scale(.5f)));
        var open = fridge with { UpperOpen = true };
        // The open freezer has to remove the chain as well, because the chain is a separate prop
        // and not part of the fridge.
        freezer
            .Variant("R01_Freezer00_02", "Set_ChainCutter_00", open, chain.Gone())
            .PickUp("Item_Ice_00", Ice.StandingIn(fridge.Upper.Part(.2f, .3f, .6f, .6f)));
        // The lower door stays as the player left it: open, with the man inside until he is taken. A man taken means
        // the door was opened, and the chain is cut only long after that.
        var left = fridge with
        {
            LowerOpen = true,
            Contents = [recipe, man],
        };
        var emptied = fridge with { LowerOpen = true, Contents = [recipe] };
        // The same three repaints go on the fridge's close-up and on the wall, giving names such
        // as Room01_LowerOpen. They are added in the order of play, the emptied fridge after the
        // full one. The last touches just the chain, so it leaves the state of the lower door
        // alone.
        foreach (var (view, name) in new[] { (all, "R01_RefrigeratorAll00"), (wall, "Room01") })
            view.Repaint($"{name}_LowerOpen", "LowerDoorOpened", left)
                .Repaint($"{name}_Emptied", "Item_Gingerbreadman00_00", emptied)
                .Repaint($"{name}_01", "Set_ChainCutter_00", chain.Gone());
    }

    static void AddToaster(View wall, Toaster toaster, Spindle bare)
    {
        var near = wall.CloseUp("R01_Toaster00_00", toaster).Framing(toaster.Bounds);
        near.Button("Btn_R01_Toaster00_01", toaster.Dial.Grow(30))
            .Placement("Set_Knob_00", KnobLook.At(toaster.Dial), "Set_Knob_00");
        // The spindle is drawn at 1.1 times the dial and the knob at the dial's own size, so the
        // spindle is removed to keep it from showing round the knob. The toast's height is .3 of
        // the toaster's: 45 for one 150 tall.
        near.Variant("R01_Toaster00_01", "Set_Knob_00", bare.Gone(), KnobLook.At(toaster.Dial))
            .PickUp("Item_Toast_00", new Toast().At(toaster.SliceAt(toaster.Bounds.Height * .3f)));
    }

    static void AddScale(View wall, KitchenScale scale)
    {
        var near = wall.CloseUp("R01_Scale00_00", scale).Framing(scale.Bounds);
        near.Button("Btn_R01_Scale00_01", scale.Bounds);
        // The foot of the ice is raised above the pan's lower edge by .35 of its height, so that
        // it sits in the pan and not on its rim.
        var iceOnPan = Ice.StandingIn(
            Rect.Standing(scale.Pan.MidX, scale.Pan.Bottom - scale.Pan.Height * .35f, 90, 75)
        );
        // The state during the film: needle at the mark and drawer open, but not yet wet as in the
        // lasting state below.
        var sprung = scale with { Needle = KitchenScale.Mark, Open = true };
        near.Frame(
            "Movie_Scale00_00",
            sprung,
            iceOnPan,
            ShelfKey(1).At(sprung.Drawer.Move(0, sprung.Drawer.Height * .3f).Inset(16, 4)),
            Sparkle(sprung.Drawer)
        );
        // The needle stays caught at the key's mark, where the weight of the ice sprang the drawer.
        var opened = scale with
        {
            Open = true,
            Wet = true,
            Needle = KitchenScale.Mark,
        };
        // The key's place repeats the sum used in the film, so it does not shift when the film
        // ends. Change the two together.
        near.Variant("R01_Scale00_01", "Set_Ice_00", opened)
            .PickUp("Item_Key01_00", ShelfKey(1).At(opened.Drawer.Move(0, opened.Drawer.Height * .3f).Inset(16, 4)))
            .PickUp("Item_ExtraItem_01", Rect.Around(scale.Pan.At(.5f, .2f), 60, 42));
    }

    /// <summary>
    /// The oven's states run in order: cover on, knobs bare, oven hot with the mould inside, mould
    /// taken out, ice put in, ice melted. Each is a variant of `near`, where the cover is still on
    /// and the oven cold, so each repeats the cover's removal and, once the lock is solved, the
    /// turned knobs and the hot oven.
    /// </summary>
    static void AddOven(View wall, Stove oven, CoverPlate cover)
    {
        var near = wall.CloseUp("R01_Oven00_00", oven).Framing(oven.Bounds);
        near.Button("Btn_R01_Oven00_01", cover.Bounds.Grow(20));
        near.Frame(
            "Movie_Driver00_00",
            new Screwdriver(Peppermint).Touching(new(1, .5f), cover.ScrewAt(1).Centre, 300, 30)
        );
        // The face fills the same panel rect that the cover hid, and its four pointers use the
        // recipe's arrow, so the two can be compared directly.
        var face = new KnobFace(OvenPanel(oven), XL_Answers.Oven)
        {
            Style = LockStyle.Steel,
            Motif = new Figure("fire"),
            Pointers = [.. Enumerable.Range(0, 4).Select(_ => OvenArrow)],
        };
        var knobs = near.Variant("R01_Oven00_01", "Set_Driver_00", cover.Gone())
            .Framing(OvenPanel(oven))
            .Lock(face, "Btn_R01_ImageRotateOven", "Btn_R01_EnterOven");
        _ = knobs;
        var turned = face with { IsSolved = true };
        // Standing on the oven's own floor, the mould moves with the oven; the next state removes
        // this same prop.
        var mouldIn = new CakeMould(Full: true).StandingIn(oven.Inside.OnFloor(.5f, 160, 100));
        var hot = oven with { Open = true, Lit = true };
        var door = near.Variant("R01_Oven00_02", "isOven", cover.Gone(), turned, hot, mouldIn)
            .Button("Btn_R01_Oven00_03", oven.Inside);
        // This frame hangs on the hot variant and not on `near`, so the potholder is drawn over
        // the open oven.
        door.Frame("Movie_Oven00_00", new Potholder(Cut: true).At(Rect.Around(oven.Inside.At(.5f, .6f), 150)));
        var emptied = near.Variant("R01_Oven00_03", "Set_Potholder_00", cover.Gone(), turned, hot, mouldIn.Gone())
            .Button("Btn_R01_Oven00_04", oven.Inside);
        _ = emptied;
        // The ice steaming in the oven is given no flag of its own, unlike the states around it.
        near.Variant(
            "R01_Oven00_04",
            when: null,
            cover.Gone(),
            turned,
            hot,
            Ice.StandingIn(oven.Inside.OnFloor(.5f, 150, 120)),
            new SteamWisps().At(oven.Inside.Part(.2f, 0, .6f, .5f))
        );
        // The puddle and the half key are centred where the ice stood (.5 along the floor), so the
        // key appears to have been frozen in it. Its tag must match the look of Item_Parts00_00.
        near.Variant(
                "R01_Oven00_05",
                "setIce00",
                cover.Gone(),
                turned,
                hot,
                new Puddle(oven.Inside.OnFloor(.5f, 200, 40))
            )
            .PickUp(
                "Item_Parts00_00",
                new KeyHalf(Bow: true) { Tag = BathroomDoor }.At(oven.Inside.OnFloor(.5f, 110, 66))
            );
    }
}
