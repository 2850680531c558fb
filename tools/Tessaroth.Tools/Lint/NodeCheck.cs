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

        // A worked-out name is given when some given name fits it, or some worked-out one is spelled alike.
        bool IsGiven(Spelling looked) =>
            looked.Pattern == null
                ? given.Contains(looked.Text) || givenPatterns.Any(pattern => pattern.Fits(looked.Text))
                : given.Any(looked.Fits) || givenPatterns.Any(pattern => pattern.Text == looked.Text);

        foreach (var looked in code.Spellings.Where(spelling => spelling.Mark == CodeMarks.NodePath))
        {
            foreach (var name in looked.Names().Where(name => !IsGiven(name)))
                yield return new Finding(looked.File, looked.Line, $"No node is given the name \"{name.Text}\" that this looks for.");
        }

        foreach (var row in data.TutorialRows)
        {
            if (row["type"] is { Kind: JsonValueKind.Number } type && long.TryParse(type.Text, out var step)
                && code.NodeKeyedSteps.Contains(step) && row["key"] is { Kind: JsonValueKind.String } key)
            {
                if (!IsGiven(new Spelling(CodeMarks.NodePath, key.Text, data.GameDataFile, key.Line)))
                    yield return new Finding(data.GameDataFile, key.Line, $"The step frames a node named \"{key.Text}\", and no node is given that name.");
            }
        }
    }
}
