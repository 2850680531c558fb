using System.Text.Json;

namespace Tessaroth.Tools.Lint;

/// <summary>
/// Every node that the code, the tests or the tutorial's table look for by name is given that name somewhere: a renamed button
/// would otherwise strand the tutorial, or leave a test waiting for something that never comes.
/// </summary>
sealed class NodeCheck(CodeMarks code, DataCheck data)
{
    public IEnumerable<Finding> Run()
    {
        var given = code.GivenNames.Where(name => name.Pattern == null).Select(name => name.Text).ToHashSet(StringComparer.Ordinal);
        var givenPatterns = code.GivenNames.Where(name => name.Pattern != null).ToList();

        bool IsGiven(Spelling looked, string name) =>
            looked.Pattern == null
                ? given.Contains(name) || givenPatterns.Any(pattern => pattern.Fits(name))
                : given.Any(looked.Fits) || givenPatterns.Any(pattern => pattern.Text == looked.Text);

        foreach (var looked in code.Spellings.Where(spelling => spelling.Mark == CodeMarks.NodePath))
        {
            // A worked-out path is checked as a whole name; a written one name by name.
            var names = looked.Pattern == null ? looked.Text.Split('/') : [looked.Text];
            foreach (var name in names.Where(name => !IsGiven(looked, name)))
                yield return new Finding(looked.File, looked.Line, $"No node is given the name \"{name}\" that this looks for.");
        }

        foreach (var row in data.TutorialRows)
        {
            if (row["type"] is { Kind: JsonValueKind.Number } type && long.TryParse(type.Text, out var step)
                && code.NodeKeyedSteps.Contains(step) && row["key"] is { Kind: JsonValueKind.String } key)
            {
                var asked = new Spelling(CodeMarks.NodePath, key.Text, null, data.GameDataFile, key.Line);
                if (!IsGiven(asked, key.Text))
                    yield return new Finding(data.GameDataFile, key.Line, $"The step frames a node named \"{key.Text}\", and no node is given that name.");
            }
        }
    }
}
