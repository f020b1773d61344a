/*
 * Checks the results and the error messages of ExpressionEvaluator, which computes the formulas
 * written in design data for a given x.
 */
namespace Pipstorm.Tests;

public class ExpressionEvaluatorTests
{
    /// <summary>
    /// Minus and division group from the left, powers from the right, so 2^3^2 is 2^9. A leading
    /// minus binds tighter than a power: -2^2 is 4. F rounds down and c up. A list picks its entry
    /// by x rounded half to even, so 1.5 and 2.5 both take the second, and values outside are held
    /// to the first or last. A comma inside parentheses is a decimal sign.
    /// </summary>
    [Theory]
    [InlineData("10-4-3 + 12/3/2", 0, 5)]
    [InlineData("2^3^2", 0, 512)]
    [InlineData("-2^2 + 2^-1 + 2 * - 3", 0, -1.5)]
    [InlineData("F(x/2) * 10 + c (x/2)", 5, 23)]
    [InlineData("X*VALUE + -F(2.5)", 3, 7)]
    [InlineData("1,5*2 + .5 + 2e3 + 5E-1", 0, 2004)]
    [InlineData("1/0", 0, double.PositiveInfinity)]
    [InlineData(" [10, 20, x*3] ", -5, 10)]
    [InlineData(" [10, 20, x*3] ", 1.5, 20)]
    [InlineData(" [10, 20, x*3] ", 2.5, 20)]
    [InlineData(" [10, 20, x*3] ", 7, 21)]
    [InlineData("[(1,5), 2]", 1, 1.5)]
    [InlineData("[1,]", 1, 1)]
    public void Evaluates(string formula, double x, double result) =>
        Assert.Equal(result, ExpressionEvaluator.Evaluate(formula, x));

    /// <summary>
    /// Positions count from 0 in the text as given, spaces included. Only the chosen list entry is
    /// parsed: with x at 2, "[1,]" fails on its empty second entry, though it evaluates at 1.
    /// </summary>
    [Theory]
    [InlineData("  2x", "Unexpected character at position 3: 'x'")]
    [InlineData("1.2.3", "Unexpected character at position 3: '.'")]
    [InlineData("1e5.5", "Unexpected character at position 3: '.'")]
    [InlineData(" ", "Unexpected end of input")]
    [InlineData("[1,]", "Unexpected end of input")]
    [InlineData("- ", "Unexpected end of input after unary minus")]
    [InlineData("(1+2", "Missing closing parenthesis")]
    [InlineData("F(1+2", "Missing closing parenthesis for function 'F'")]
    [InlineData("F 2", "Unknown variable 'F'")]
    [InlineData("x(2)", "Unknown function 'x'")]
    [InlineData("2e+", "Invalid scientific notation: expected digit after 'e'")]
    [InlineData("--2", "Invalid number: empty token")]
    [InlineData("[1,2]+1", "Invalid number: empty token")]
    [InlineData("[", "Invalid number: empty token")]
    [InlineData(",", "Invalid number ','")]
    public void SaysWhatIsMalformed(string formula, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => ExpressionEvaluator.Evaluate(formula, 2)).Message);
}
