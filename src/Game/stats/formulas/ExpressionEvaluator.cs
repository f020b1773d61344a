namespace Pipstorm.Game;

/// <summary>
/// The formula language of costs and values: numbers, x (or value), + - * / ^, parentheses, F() and C() for floor and
/// ceiling; or a list such as [1, 5, x*3] whose element is picked by x. A malformed formula throws FormatException.
/// </summary>
public static partial class ExpressionEvaluator
{
    // PERF: bulk purchases and refunds evaluate one formula at thousands of levels, so each text is parsed only once.
    private static readonly Dictionary<string, Formula> Parsed = [];

    private delegate double Formula(double x);

    public static double Evaluate(string equation, double value)
    {
        if (!Parsed.TryGetValue(equation, out var formula))
        {
            formula = equation.Trim() is ['[', .. var inner, ']'] ? DiscreteList(inner) : new Parser(equation).Parse();
            Parsed.Add(equation, formula);
        }
        return formula(value);
    }

    /// <summary>An element is parsed when first picked, so a malformed one fails only at its own level.</summary>
    private static Formula DiscreteList(string inner)
    {
        var texts = SplitListElements(inner);
        var elements = new Formula?[texts.Count];
        return x =>
        {
            var index = (int)Math.Clamp(Math.Round(x) - 1, 0, texts.Count - 1);
            var element = elements[index] ??= new Parser(texts[index].Trim()).Parse();
            return element(x);
        };
    }

    /// <summary>A comma inside parentheses is a decimal point and does not split.</summary>
    private static List<string> SplitListElements(string inner)
    {
        var elements = new List<string>();
        var depth = 0;
        var start = 0;
        for (var i = 0; i < inner.Length; i++)
        {
            depth += inner[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (inner[i] != ',' || depth != 0)
                continue;
            elements.Add(inner[start..i]);
            start = i + 1;
        }
        elements.Add(inner[start..]);
        return elements;
    }
}
