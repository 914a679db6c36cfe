namespace Escape.Template;

/// <summary>The buttons that lead out of the credit scene.</summary>
public abstract class TitleBackBtnObject : Behaviour, IRole
{
    const double LeavingFade = 1.6;
    const double BonusFade = .5;

    public Stage Stage { get; set; } = null!;

    protected virtual bool HasReviewButton => false;

    /// <summary>The fade from the credits to the other games, which some stages give the title's half second.</summary>
    protected virtual double OtherGamesFade => LeavingFade;

    /// <summary>Whether the credits lead to the news of the game; a stage whose story has no news button says no.</summary>
    protected virtual bool HasNewsButton => true;

    internal void Build(SoundManager sounds, ShareSystem share, Action<double> leaveStage)
    {
        void AddRow(
            Rect row,
            Emphasis emphasis,
            params (string Name, string Caption, Icon Icon, Action Tapped)[] buttons
        )
        {
            foreach (var (place, (name, caption, icon, tapped)) in row.Columns(buttons.Length, Skin.Gap).Zip(buttons))
                Node.Add(Skin.TextButton(name, place, caption, sounds.PlayDecisionAudio + tapped, emphasis, icon));
        }

        var rows = Node.Area.Rows(3, Skin.Gap);
        if (Stage.Set.Items.Any(StageSet.IsBonusItem))
            AddRow(rows[0], Emphasis.Primary, (nameof(goBonusBtn), Stage.Texts["bonusRun"], Icon.Search, goBonusBtn));
        AddRow(
            rows[1],
            Emphasis.Secondary,
            (
                "pushTitleBackBtn",
                Stage.Texts["toTitle"],
                Icon.Home,
                () => Game.Scenes.FadeTo(Stage.TitleScene, LeavingFade)
            ),
            ("goOtherApp", Stage.Texts["allRooms"], Icon.Rooms, () => leaveStage(OtherGamesFade))
        );
        (string, string, Icon, Action)[] links =
        [
            (nameof(share.OnPushShare), App.Texts["share"], Icon.Share, share.OnPushShare),
            ("goLineBtn", App.Texts["news"], Icon.Chat, () => Game.Device.Open(Game.Settings.MessagingAddress)),
            ("goReviewBtn", App.Texts["review"], Icon.Star, goReviewBtn),
        ];
        AddRow(
            rows[2],
            Emphasis.OnDark,
            [
                .. links.Where(link =>
                    link.Item1 switch
                    {
                        "goLineBtn" => HasNewsButton,
                        "goReviewBtn" => HasReviewButton,
                        _ => true,
                    }
                ),
            ]
        );
    }

    /// <summary>What the review button does; a stage with a review button of its own sends it there.</summary>
    protected virtual void goReviewBtn() => ReviewBtnObject.goReviewBtn();

    void goBonusBtn()
    {
        Preferences.SetInt(Stage.Key(StageSet.BonusRun), 1);
        Preferences.Flush();
        Game.Scenes.FadeTo(Stage.GameScene, BonusFade);
    }
}
