namespace Escape.Template;

/// <summary>A stage's credit scene, which follows either ending.</summary>
public abstract class CreditObject : StageScene
{
    protected const double Delay = 2;
    const double fadeTime = 1.5;

    Node BackPanel00 = null!;

    protected bool IsBonusEnd => Preferences.GetInt(Stage.Key("BonusEnd")) == 1;

    /// <summary>Whether this ending marks the stage as finished on the hub.</summary>
    protected virtual bool FinishesStage => IsBonusEnd;

    /// <summary>Whether a Japanese device gets a closing sentence after the normal escape.</summary>
    protected virtual bool HasEndingText => true;

    /// <summary>Whether an iPhone is asked for a review once the credits have come up.</summary>
    protected virtual bool RequestsReview => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Add(new Pane("Ground", Game.Canvas, Skin.Plum));
        var ending = Node.Add(new Node(IsBonusEnd ? "BonusEndObj" : "NomalEndObj"));
        ending.Add(
            new Image(
                "Picture",
                PicturePlace,
                PictureNamed(IsBonusEnd ? StageSet.BonusEndingPicture : StageSet.EndingPicture)
            )
        );
        ending.Add(Foot());

        var words = ending.Add(new Pane("Words", new(140, 70, 1000, 250), Skin.Plum.Faded(.95f)) { Round = 56 });
        words.Add(
            Skin.Heading(
                words.Area.Part(.04f, .08f, .92f, .54f),
                Texts[IsBonusEnd ? "bonusEnd" : "escaped"],
                96,
                Skin.Gold
            )
        );
        var showsEndingText = HasEndingText && !IsBonusEnd && Game.Device.Language == Language.Japanese;
        words.Add(
            Skin.Body(
                words.Area.Part(.04f, .62f, .92f, .28f),
                Texts[showsEndingText ? "endingText" : "thanks"].With(Stage.TitleWord),
                44,
                Skin.Cream,
                "EndingText"
            )
        );

        BackPanel00 = Node.Add(new Node(nameof(BackPanel00), new(90, 1340, 1100, 450)) { Active = false });
        BackPanel00
            .AddBehaviour(Stage.NewRole<TitleBackBtnObject>())
            .Build(Sounds, Node.AddBehaviour(new ShareSystem(BackPanel00, Stage.TitleWord)), LeaveStage);
        Node.AddBehaviour(new ReviewManager());
        Sounds.setCreditAudio();
        if (FinishesStage)
        {
            Preferences.SetInt(Stage.StatusKey, CheckStatus.Finished);
            Preferences.Flush();
        }
        Game.Start(() => Reveal(words));
    }

    /// <summary>Fades the words in as the music starts, and then always brings up the buttons.</summary>
    protected virtual async Task Reveal(Node words)
    {
        words.Opacity = 0;
        await Wait(Delay);
        Sounds.PlayBgm();
        await words.Play(Tween.Fade(words, 1, fadeTime, Ease.Linear));
        btnVisibleBack();
        if (RequestsReview && Game.Device.Platform == Platform.IPhone)
            ReviewManager.Instance.RequestReview();
    }

    protected void btnVisibleBack() => BackPanel00.Active = true;
}
