/*
 * Turns a stage's hint steps into picture assets and the CSV tables that HintTable later reads.
 * Both take file names from NameOf, which numbers a picture by its place in the shared list.
 * CameraStage builds one package for the pictures and another for the tables, so the names match
 * only while both see the same steps in the same order.
 */
using System.Text;

namespace Escape.Template;

/// <summary>Makes the hint pictures and the four CSV texts that name them, both from the steps that the set states.</summary>
sealed class HintPackage(CameraStage stage)
{
    static readonly HintTier[] Tiers = Enum.GetValues<HintTier>();

    /// <summary>A picture that several steps show is drawn once.</summary>
    readonly List<HintPicture> pictures =
    [
        .. stage.PictureHints.SelectMany(step => Tiers.SelectMany(step.PicturesOf)).Distinct(),
    ];

    public IEnumerable<Asset> Pictures =>
        pictures.Select(picture => new Asset($"{NameOf(picture)}.png", picture.Encode, Urgency.OnDemand));

    public IEnumerable<Asset> Tables =>
        [
            .. Tiers.Select(tier => Table(HintTable.NameOf(stage, tier), step => HintRow(step, tier))),
            Table(HintTable.SkipNameOf(stage), step => [$"{(int)step.Skip}"]),
        ];

    string NameOf(HintPicture picture) => $"hint{pictures.IndexOf(picture):000}_{picture.View.Name}".ToLowerInvariant();

    Asset Table(string name, Func<HintStep, string[]> fieldsOf)
    {
        // A step without fields gets no line, so RowOf finds nothing and the tier has no button. A
        // skip line looks like "12,1".
        string Line(HintStep step) =>
            fieldsOf(step) is [_, ..] fields ? $"{step.Step},{string.Join(',', fields)}\n" : "";
        return new(
            $"{name.ToLowerInvariant()}.csv",
            () => Encoding.UTF8.GetBytes(string.Concat(stage.PictureHints.Select(Line)))
        );
    }

    string[] HintRow(HintStep step, HintTier tier)
    {
        string[] names = [.. step.PicturesOf(tier).Select(NameOf)];
        // Without a caption the row ends after the names, and TextIn then returns null.
        if (names is [] || stage.HintTexts.Find(step.CaptionKey(tier)) is not { } caption)
            return names;
        string[] texts = [caption.In(Language.Japanese), caption.In(Language.English)];
        if (texts.Any(text => text.ContainsAny(',', '\n')))
            throw stage.Set.Fault(
                $"the caption '{step.CaptionKey(tier)}' holds a comma or a line break, which a CSV field cannot."
            );
        // Blank names keep the Japanese text at field 4: one picture gives step, name, two blanks,
        // then the texts. More than three names would make the count negative, and Repeat would
        // throw.
        return [.. names, .. Enumerable.Repeat("", HintStep.MostPictures - names.Length), .. texts];
    }
}
