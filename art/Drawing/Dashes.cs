using System.Numerics;

namespace Escape.Art;

/// <summary>A line cut into dashes of even length, as path data: the outline of something that is not there yet.</summary>
public static class Dashes
{
    /// <summary>The dashes along a line given as points close together, each dash its own path, starting with a dash.</summary>
    public static IEnumerable<string> Along(IReadOnlyList<Vector2> line, float dash, float gap)
    {
        var points = new List<Vector2>();
        var (along, drawing) = (0f, true);
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            var length = Vector2.Distance(from, to);
            var done = 0f;
            while (done < length)
            {
                var step = Math.Min((drawing ? dash : gap) - along, length - done);
                if (drawing)
                {
                    if (points.Count == 0)
                        points.Add(Vector2.Lerp(from, to, done / length));
                    points.Add(Vector2.Lerp(from, to, (done + step) / length));
                }
                (done, along) = (done + step, along + step);
                if (along < (drawing ? dash : gap))
                    continue;
                if (drawing && points.Count > 1)
                    yield return Path(points);
                points.Clear();
                (along, drawing) = (0, !drawing);
            }
        }
        if (points.Count > 1)
            yield return Path(points);
    }

    static string Path(List<Vector2> points) => "M" + string.Join(" L", points.Select(p => $"{p.X:0.##} {p.Y:0.##}"));
}
