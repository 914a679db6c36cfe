/*
 * Draws the garden and everything reached from it: the chest with its lock, the kennel and its
 * dog, the pine's hollow, the frog pond and the store's high window. AddGarden places the props
 * and builds the room first, then passes the finished view and the shared props to a helper for
 * each corner, which adds the close-ups, variants and film frames. Flags raised by VD00_GameObject
 * choose what is shown, and its handlers play the frames and sprites by name, so names must agree
 * on both sides. The same garden, changed to its final state, also serves as the picture for both
 * endings.
 */
using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

public sealed partial class VD00_Set
{
    void AddGarden()
    {
        var store = new Rect(780, 250, 520, 720);
        var window = new RoomWindow(new(900, 330, 210, 180), DarkWood)
        {
            Style = WindowStyle.Grid,
            Outside = new Landscape(Scenery.Mountains, TimeOfDay.Night),
        }.Live("HighWindow");
        var pine = new GardenTree(new(-80, 150, 520, 840), PineGreen, TreeStyle.Pine);
        var hollow = new Rect(150, 690, 130, 150);
        var vine = new Vine(Moss).At(hollow.Grow(30)).Live("Vine");
        var lantern = new StoneLantern(new(460, 640, 150, 300), Steel) { Lit = true };
        var box = new LiddedBox(new(560, 850, 180, 130), Cedar) { Style = LiddedBox.Styles.Chest, Trim = Iron }.Live(
            "GardenBox"
        );
        var pads = new Rect(360, 1050, 400, 110).Columns(3, 30);
        // The frogs are seated unlit, and their lit forms are laid over them later as sprites. A
        // frog's index here is also its pad, the number in its sprite's name and its value in the
        // answer to Shelf01.
        PadFrog[] frogs = [.. VD00_Answers.Frogs.Select(frog => (PadFrog)frog.Look with { Lit = false })];
        Prop[] sitting = [.. frogs.Select((frog, i) => frog.At(pads[i]))];
        var pond = new Bath(new(260, 1000, 600, 230), new Stonework(Steel)) { Rocky = true, Water = Pond }.Live("Pond");
        var kennel = new Kennel(new(960, 980, 260, 260), Vermilion).Live("Kennel");
        // The dog is not in the list given to Room, because AddKennel shows it either waiting or
        // dozing; listed there as well, it would be drawn in every state.
        var dog = Koro.StandingIn(Rect.Standing(kennel.Bounds.MidX - 30, kennel.Bounds.Bottom + 40, 200, 190))
            .Live("GardenDog");
        var screen = new Fence(new(820, 760, 150, 200), Straw, FenceStyle.Bamboo);
        var bed = new Rect(30, 1120, 330, 230);
        var pinwheels = new RowClue(bed, VD00_Answers.Box01);

        var garden = Room(
                "Room02",
                new OutdoorShell(Hills, new Gravel(Washi))
                {
                    GroundLine = 940,
                    Facade = new Plaster(Washi),
                    FacadeBounds = store,
                    Roof = Soot,
                },
                window,
                pine,
                new TreeHollow().At(hollow),
                vine,
                lantern,
                box,
                pond,
                sitting[0],
                sitting[1],
                sitting[2],
                screen,
                new BambooSprig().At(Rect.Around(screen.Bounds.At(.5f, .1f), 70)),
                kennel,
                new DogBowl(Vermilion) { Full = true }.StandingIn(
                    Rect.Standing(kennel.Bounds.Left - 40, kennel.Bounds.Bottom + 40, 110, 50)
                ),
                pinwheels,
                GardenNight with
                {
                    Lamps = [lantern.Inside.Centre],
                }
            )
            .BackTo("Room01");

        AddGardenBox(garden, box);
        AddKennel(garden, kennel, dog, screen);
        // Crouched over the bed, the pinwheels stand tall enough to tell their sails apart.
        garden
            .CloseUp("R02_Pinwheel01_00", bed)
            .Showing(
                new Gravel(Washi).Over(Shot.Sheet),
                new RowClue(Rect.Around(Shot.Sheet.At(.5f, .5f), 1160, 620), VD00_Answers.Box01),
                GardenNight
            );
        var pondView = garden.CloseUp("R02_PondAll00_00", pond.Bounds);
        // A negative inset widens the frame: the row of pads, 400 by 110, becomes 440 by 230,
        // which leaves room above the frogs.
        var frogView = pondView.CloseUp("R02_Frog00_01", pads[0].Union(pads[2]).Inset(-20, -60));
        // Each round begins as rings spread on the water round every pad: the pond stirs, and nothing there is to be taken.
        Prop[] stir = [.. pads.Select(pad => new Ripples().At(Rect.Around(pad.At(.5f, .8f), pad.Width * 1.3f, 60)))];
        // LightFrogs in VD00_GameObject looks up this sprite, the three frogs and the turn numbers
        // by these exact names. They rest hidden, so the pond is dark until a round is played.
        frogView.Sprite("Anime_FrogMoon", new Indicator(new Group(stir)) { Rest = Indicator.Hidden });
        foreach (var (i, frog) in frogs.Index())
            frogView.Sprite(
                $"Anime_Frog{i:00}",
                new Indicator((frog with { Lit = true }).At(pads[i])) { Rest = Indicator.Hidden }
            );
        // Each turn's number is painted by its frog as it lights; a frog lit twice has a place for each of its turns.
        var answer = VD00_Answers.Shelf01.Answer;
        // One number is made for each turn of the answer, the same count that LightFrogs asks for,
        // so a longer answer needs no change here.
        foreach (var (turn, frog) in answer.Index())
        {
            // Counts how often this frog has been lit before. In an answer that began 0, 2, 0, the
            // third turn would find one earlier 0 and move its number up by one place.
            var earlier = answer.Take(turn).Count(other => other == frog);
            // On a pad 110 high with its top at 1050, the first number is centred near y 1000 and
            // the second near 932. The step of 68 exceeds the badge's 62, so stacked numbers do
            // not touch.
            var badge = Rect.Around(pads[frog].At(.5f, -.45f - earlier * .62f), 62);
            frogView.Sprite(
                $"Anime_FrogTurn{turn:00}",
                new Indicator(new NumberBadge(badge, turn + 1, Gold) { Face = Washi }) { Rest = Indicator.Hidden }
            );
        }
        AddPine(garden, hollow, vine);
        AddHighWindow(garden, window);
        OpensBeside("R02_PondAll00_00", "R02_Tree00_00");
        // The garden as the player leaves it: the vine cut, the chest open and the hook on the sill.
        Prop[] left = [vine.Gone(), box with { Open = true }, .. HookAndRope(window)];
        // The waiting dog is removed from its kennel here, or Koro would appear twice, once there
        // and once running.
        garden
            .Still(
                EndingPicture,
                [
                    .. left,
                    dog.Gone(),
                    (Koro with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy }).StandingIn(
                        new(520, 1060, 260, 240)
                    ),
                    (Kuro with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Happy }).StandingIn(
                        new(250, 1080, 240, 220)
                    ),
                ]
            )
            .Framing(Shot.Sheet.Part(.1f, .35f, .8f, .6f));
        garden
            .Still(
                BonusEndingPicture,
                [
                    .. left,
                    new Figure("scroll").At(new(520, 1040, 200, 200)),
                    (Kuro with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Begging }).StandingIn(
                        new(250, 1080, 240, 220)
                    ),
                ]
            )
            .Framing(Shot.Sheet.Part(.1f, .35f, .8f, .6f));
    }

    /// <summary>
    /// The chest has two levels: a view of the whole box, and within it a close-up of the lock
    /// plate. The opened variant hangs on the outer view, which is why this lock opens with a depth
    /// of 1.
    /// </summary>
    static void AddGardenBox(View garden, LiddedBox box)
    {
        var near = garden.CloseUp("R02_Box01_00", box.Bounds);
        // The plate takes its answer from Box01, which the pinwheels in the flower bed spell out,
        // and its motif is the first of those pinwheels.
        var face = new ButtonFace(box.Front.Inset(4), VD00_Answers.Box01)
        {
            Layout = Arrangement.Grid(2),
            Style = LockStyle.Wood,
            Motif = VD00_Answers.Pinwheels[0].Look,
        };
        // Framed close on the plate, so that its keys are a fingertip wide.
        near.CloseUp("R02_Box01_01", box.Front)
            .Framing(face.Bounds.Inset(face.Bounds.Width * .1f, face.Bounds.Height * .12f))
            .Lock(face, "Btn_R02_ButtonBox01Button", "Btn_R02_EnterBox01");
        // Both names repeat what Locks gives for this chest: the view to open and the flag to
        // raise. The star exists only in this variant, so it cannot be taken from the closed box.
        near.Variant("R02_Box01_02", "CheckBox01", box with { Open = true })
            .PickUp("Item_NinjaStar01_00", Rect.Around(box.Inside.Centre, 70), 10);
    }

    /// <summary>
    /// Gives the kennel its close-up, the dog's two states, the film of its meal and the screen's
    /// clue. The handler plays the three frames in number order, 1.6 each, and hands over the star
    /// after the last.
    /// </summary>
    static void AddKennel(View garden, Kennel kennel, Prop dog, Fence screen)
    {
        // The dog waits at its door until it is fed; then it dozes content where it ate, in the garden and here. The
        // sickle lies in front of it.
        var dozing = dog.Becomes(
            (Koro with { Pose = Dog.Poses.Asleep, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds)
        );
        // The two placements test the same flag in opposite ways, so exactly one dog shows at a
        // time. One function serves the garden and the close-up, which keeps the two views in
        // agreement.
        void ShowDog(View onlooker) =>
            onlooker
                .Placement("GardenDogWaiting", dog, When.Not("Set_Item_Chikuwa01_00"))
                .Placement("GardenDogDozing", dozing, "Set_Item_Chikuwa01_00");
        ShowDog(garden);
        var view = garden.CloseUp("R02_Doghouse00_00", kennel.Bounds.Union(dog.Bounds).Union(screen.Bounds));
        ShowDog(view);
        // The dog's button carries no condition, so a fed dog can still be tapped; the handler
        // then answers with a whine in place of a bark.
        view.PickUp("Item_Sickle00_00", Rect.Around(kennel.Bounds.At(.7f, 1.02f), 120, 150), 70)
            .Button("Btn_R02_Doghouse00_SetChikuwa01", dog.Bounds);
        var fed = dog.Becomes((Koro with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds));
        view.Frame(
            "Movie_Dog00_00",
            dog.Becomes((Koro with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds)),
            new Chikuwa().At(Rect.Around(dog.Bounds.At(-.1f, .3f), 140, 52))
        );
        view.Frame("Movie_Dog00_01", fed);
        // The star is only part of this picture. The item itself comes from the handler's Reward
        // once the frame has been shown.
        view.Frame(
            "Movie_Dog00_02",
            dog.Becomes((Koro with { Mood = AnimalMood.Happy }).StandingIn(dog.Bounds)),
            Feeling(Emote.Kinds.Hearts, Rect.Around(dog.Bounds.At(.9f, 0), 80)),
            // The star it guarded, dropped at its paws.
            new Shuriken(Steel).At(Rect.Around(dog.Bounds.At(.8f, .94f), 110)),
            Sparkle(Rect.Around(dog.Bounds.At(.8f, .94f), 170))
        );
        var lattice = screen.Bounds.Inset(14, 30);
        // The blossoms are furnished in the close-up alone, so the pattern cannot be read from
        // further off. The nine cells are laid over the lattice, 122 by 140 after the inset, and
        // marked from the answer of the dial lock on the cushion.
        view.CloseUp("R02_Bamboo00_01", screen.Bounds)
            .Furnish(
                new PlanClue(
                    lattice,
                    VD00_Answers.Cushion01,
                    lattice.Grid(3, 3, 6),
                    Symbols.Empty.Look,
                    new Figure("cherry-blossom")
                )
            );
    }

    /// <summary>
    /// The hollow passes through four states: covered by the vine, bare with two recesses, closed
    /// by a lock, and open. The sickle, both plates and the solved lock each move it on by one,
    /// through Set_Item_Sickle00_00, Set_Plate_All and CheckTree00.
    /// </summary>
    static void AddPine(View garden, Rect hollow, Prop vine)
    {
        var trunk = garden.CloseUp("R02_Tree00_00", hollow.Grow(60)).Button("Btn_R02_Tree00_01", hollow.Grow(30));
        trunk.Frame(
            "Movie_Tree00_00",
            new Sickle(Cedar).At(Rect.Around(hollow.At(.6f, .3f), 120, 170), -30),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(Rect.Around(hollow.Centre, 120))
        );
        // The hollow is 130 by 150, so the inset leaves 102 by 90, and each recess is about 46
        // wide beside a gap of 10. The moons are scaled from the recess's short side and follow it
        // if the hollow is resized.
        var sockets = hollow.Inset(14, 30).Columns(2, 10);
        // The recesses, the placements and the button belong to this variant, so no plate can be
        // set before the vine is cut.
        var bare = trunk
            .Variant(
                "R02_Tree00_01",
                "Set_Item_Sickle00_00",
                vine.Gone(),
                new ShapedSocket(sockets[0], Plates[0], Soot),
                new ShapedSocket(sockets[1], Plates[1], Soot),
                // Each recess bears the moon of the plate that it wants, which a coin lacks.
                new Figure("crescent-moon").At(Rect.Around(sockets[0].Centre, sockets[0].ShortSide * .4f)),
                new Figure("crescent-moon").At(Rect.Around(sockets[1].Centre, sockets[1].ShortSide * .4f))
            )
            .Placement("Set_Plate00_00", Plates[0].At(sockets[0]))
            .Placement("Set_Plate01_00", Plates[1].At(sockets[1]))
            .Button("Btn_R02_Tree00_02", hollow);
        var face = new ButtonFace(hollow.Inset(4), VD00_Answers.Tree00)
        {
            Layout = Arrangement.Cross,
            Style = LockStyle.Wood,
            Motif = new Figure("crescent-moon"),
        };
        bare.Variant("R02_Tree00_02", "Set_Plate_All", vine.Gone())
            .Framing(face.Bounds)
            .Lock(face, "Btn_R02_ButtonTree00Button", "Btn_R02_EnterTree00");
        // This variant hangs on the first view of the trunk, where the vine still grows, so the
        // vine has to be taken away again.
        trunk
            .Variant("R02_Tree00_03", "CheckTree00", vine.Gone())
            .PickUp("Item_Chikuwa01_00", Rect.Around(hollow.Centre, 110, 50), 0);
    }

    /// <summary>The grappling hook caught on the high window's sill, and its rope hanging to the ground.</summary>
    static Prop[] HookAndRope(RoomWindow window) =>
        [
            new GrapplingHook().At(Rect.Around(window.Bounds.At(.5f, .1f), 200, 200)),
            new Tubing(
                window.Bounds.Inset(-0, -500),
                $"M{window.Bounds.MidX} {window.Bounds.Bottom} V{window.Bounds.Bottom + 480}",
                Straw,
                12
            ),
        ];

    static void AddHighWindow(View garden, RoomWindow window)
    {
        var hooked = HookAndRope(window);
        // The rope is the second prop that HookAndRope returns; a change to the order there would
        // give the doorway the wrong bounds.
        var rope = hooked[1];
        // The frame is moved down by 60 so that it shows more below the sill than above the
        // window: about 150 of the rope against 30 of wall.
        var high = garden
            .CloseUp("R02_Window00_00", window.Bounds.Inset(-120, -90).Move(0, 60))
            .Button("Btn_R02_Window00_01", window.Bounds.Grow(40));
        // The frame and the variant draw the same hook and rope, so nothing jumps when the handler
        // replaces the view after the film.
        high.Frame("Movie_Window00_00", hooked);
        // The way into Room03 and the extra item below the sill are part of the hooked variant, so
        // both wait for the hook. The upper half of the rope's bounds counts as doorway too, which
        // lets the player tap the rope as well as the window.
        high.Variant("R02_Window00_01", "Set_Item_Hook_00", hooked)
            .Doorway("Btn_R02_GoRoom03", window.Bounds.Union(rope.Bounds.Part(0, 0, 1, .5f)).Grow(20), "Room03")
            .PickUp("Item_ExtraItem_02", Rect.Around(window.Bounds.At(.85f, 1.08f), 36));
    }
}
