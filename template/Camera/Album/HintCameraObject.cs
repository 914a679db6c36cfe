namespace Escape.Template;

/// <summary>The camera: a shutter for close-ups, and the menu that shows the album.</summary>
public abstract class HintCameraObject : Behaviour, IRole
{
    const float ButtonSide = 124;

    CameraStageController gameManager = null!;
    Button CameraButton = null!;
    Button BtnCameraObject00 = null!;
    AlbumWindow? CameraMenuCanvas;

    public Stage Stage { get; set; } = null!;
    public Album Album { get; private set; } = null!;

    /// <summary>Whether the stored close-up list also names the views of the no-photo list.</summary>
    protected internal virtual bool ListsEveryCloseUp => false;

    /// <summary>
    /// The order in which a stage's saves hold its two close-up lists, where that is not the order of its set; each
    /// must name exactly the pictures that the set gives the list.
    /// </summary>
    protected internal virtual (string[] CloseUps, string[] NoPhoto)? StoredListOrder => null;

    /// <summary>How many fields the stored photo list keeps, however few slots the stage has.</summary>
    protected internal virtual int StoredPhotoFields => 113;

    internal void Build(CameraStageController controller)
    {
        gameManager = controller;
        Album = new(Stage, Preferences);
        Album.WriteLists();
        foreach (var name in Album.UnknownNames)
            Log.Error($"{Stage.Code}: the album holds a photo of '{name}', which the stage does not have.");

        // Both lie in the bars, where they cover nothing of the room.
        CameraButton = controller.Screen.Add(
            Skin.IconButton(
                nameof(controller.CameramenuOpen),
                new(10, 0, ButtonSide, ScreenLayout.TopBar.Height),
                Icon.Photo,
                controller.CameramenuOpen,
                Skin.Plum.Tone(.12f)
            )
        );
        BtnCameraObject00 = controller.Screen.Add(
            Skin.IconButton(
                nameof(BtnCameraObject00),
                Rect.Around(ScreenLayout.Slots.At(1, .5f), ButtonSide).Move(-ButtonSide / 2 - 4, 0),
                Icon.Camera,
                () => controller.Act(getItem),
                Skin.Gold,
                Palette.Ink
            )
        );
    }

    /// <summary>Offers the shutter if the view that is showing belongs in the album and there is a slot for it.</summary>
    internal void CheckCameraObject00(View? target) =>
        BtnCameraObject00.Active = target is not null && !gameManager.IsBonusRun && Album.HasRoomFor(target);

    /// <summary>Opens the album: with an explanation at the first visit, and with its reward when first seen full.</summary>
    internal void CheckCompletePanel()
    {
        var window = CameraMenuCanvas = Node.Add(new AlbumWindow(gameManager, Album, Color_AdHint_Btn));
        if (Album.IsComplete && !Is("First_Complete"))
        {
            Remember("First_Complete");
            window.pushCompleteBtn();
        }
        if (!Is("isCameraOK"))
            window.Explain(() => Remember("isCameraOK"));
    }

    internal void allReset() => CameraMenuCanvas?.Destroy();

    bool Is(string name) => Preferences.GetInt(Stage.Key(name)) != 0;

    void Remember(string name)
    {
        Preferences.SetInt(Stage.Key(name), 1);
        Preferences.Flush();
    }

    void getItem()
    {
        var view = gameManager.Top.View;
        Album.Add(view);
        gameManager.Play(CameraSoundManager.Shutter);
        Game.Start(() => Fly(view));
    }

    async Task Fly(View view)
    {
        var photo = gameManager.Screen.Add(
            new Photo("FadeCameraObject", Photo.Likeness(gameManager, view), ScreenLayout.View)
        );
        await photo.Play(Tween.Scale(photo, .15f, .4).Then(Tween.Move(photo, CameraButton.Position, .8)));
        photo.Destroy();
    }

    /// <summary>Only the next row ever has a button, so no advertisement is watched for a row that cannot open.</summary>
    async Task Color_AdHint_Btn()
    {
        if (Game.Device.Platform == Platform.MacEditor)
        {
            Album.OpenNextRow();
            return;
        }
        var ads = AdController.Instance;
        await gameManager.WatchAd(ads.rewardedAd);
        if (!ads.getIsCameraClose())
            return;
        ads.setisCameraAdClose(false);
        Album.OpenNextRow();
    }
}
