using System.Reflection;
using System.Text.RegularExpressions;

namespace Escape.Tools;

/// <summary>
/// The names that a stage coins follow the grammar in docs/making-a-stage.md. Names of the kinds that saves, packages
/// and walkthroughs hold are taken as given; the stages that were played before the grammar keep theirs.
/// </summary>
public static partial class NameCheck
{
    /// <summary>The stages and the tutorial as they were played, whose names packages and walkthroughs hold.</summary>
    static readonly HashSet<string> PlayedBefore =
    [
        "QB00",
        "QC00",
        "QD",
        "QF00",
        "QG00",
        "QJ00",
        "QK00",
        "VZ",
        "XF00",
        "XH00",
        "TR",
    ];

    /// <summary>Pictures and cut-outs are checked in new stages; the story's methods, which nothing stores, in all.</summary>
    public static IEnumerable<string> Faults(Candidate candidate) =>
        (PlayedBefore.Contains(candidate.Stage.Code) ? [] : FaultsOfPictures(candidate.Stage)).Concat(
            StoryClasses(candidate.Stage).SelectMany(FaultsOfStory)
        );

    static IEnumerable<string> FaultsOfPictures(Stage stage)
    {
        foreach (var view in stage.Set.Views)
        {
            foreach (var picture in view.OtherPictureNames.Where(picture => !IsPictureOf(view, picture)))
                yield return $"{picture}: another picture of {view.Name} is named {Stem(view.Name)}_ and a number or a state in PascalCase.";
            // A lock's keys are cut-outs named after the lock.
            var locks = stage.Set.Codes.Select(code => code.Name).ToArray();
            foreach (
                var layer in stage
                    .Set.LayersOf(view)
                    .Where(layer => !layer.IsEcho && !IsCutOut(layer.Name))
                    .Where(layer => !locks.Any(name => layer.Name.StartsWith(name, StringComparison.Ordinal)))
            )
                yield return $"{layer.Name} in {view.Name}: a cut-out that we name is the thing, then its state or place, in PascalCase letters.";
        }
    }

    /// <summary>What is wrong with the names of the methods that a class of a stage's story declares.</summary>
    public static IEnumerable<string> FaultsOfStory(Type story)
    {
        foreach (var method in MethodsOf(story))
        {
            if (method.IsPublic && !Handler().IsMatch(method.Name))
                yield return $"{method.Name}: a public method of the story is a button's handler, Btn_ or Script_Btn_ and the button.";
            // A name in lower camel case or with an underscore is the story's own (nextBox00); one in PascalCase is ours.
            else if (!method.IsPublic && CoinedMember().IsMatch(method.Name) && NamesAView().IsMatch(method.Name))
                yield return $"{method.Name}: a method that no button names says what it does, starting with a verb, not with the name of a view or a movie.";
        }
    }

    static bool IsPictureOf(View view, string picture) =>
        new[] { view.Name, Stem(view.Name) }.Any(stem =>
            picture.StartsWith(stem + "_", StringComparison.Ordinal)
            && PictureState().IsMatch(picture[(stem.Length + 1)..])
        );

    /// <summary>A view's name without its last number: the part that its other pictures share.</summary>
    static string Stem(string view) => TrailingNumber().Replace(view, "");

    static bool IsCutOut(string name) => StoredShape().IsMatch(name) || PascalCase().IsMatch(name);

    static IEnumerable<Type> StoryClasses(Stage stage) =>
        stage
            .GetType()
            .Assembly.GetTypes()
            .Where(type => type.Namespace == stage.GetType().Namespace && type.IsAssignableTo(typeof(StageController)));

    /// <summary>The methods that a class declares, leaving out overrides and what the compiler makes.</summary>
    static IEnumerable<MethodInfo> MethodsOf(Type type) =>
        from method in type.GetMethods(
            BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly
        )
        where !method.IsSpecialName && !method.Name.Contains('<') && method.GetBaseDefinition() == method
        select method;

    [GeneratedRegex(@"^(Script_)?Btn_\w+$")]
    private static partial Regex Handler();

    /// <summary>The shapes of the names that saves, packages and walkthroughs hold.</summary>
    [GeneratedRegex(@"^(Btn|Script|Set|Item|Movie|Anime|Image|Get|Use|Tap|Room\d\d|R\d\d)_")]
    private static partial Regex StoredShape();

    [GeneratedRegex(@"^([A-Z][a-z]+)+$")]
    private static partial Regex PascalCase();

    [GeneratedRegex(@"^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex CoinedMember();

    [GeneratedRegex(@"^(Movie|Anime|Image|Frame|Room|View|Item|Btn|Script)([A-Z0-9]|$)")]
    private static partial Regex NamesAView();

    [GeneratedRegex(@"^(\d\d|([A-Z][a-z]+)+)$")]
    private static partial Regex PictureState();

    [GeneratedRegex(@"_\d\d$")]
    private static partial Regex TrailingNumber();
}
