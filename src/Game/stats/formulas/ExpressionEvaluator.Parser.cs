/*
 * Compiles the text of a formula into a delegate that can be called again for any x. Parse starts
 * at the loosest rule; each rule calls the next tighter one, takes its operators from the text and
 * wraps the results in a closure, while parentheses lead back to ParseExpression. All methods
 * share position, which only moves forward, so an instance serves for a single parse. Malformed
 * text throws FormatException during parsing, not when the formula is called.
 */
using System.Globalization;

namespace Pipstorm.Game;

public static partial class ExpressionEvaluator
{
    /// <summary>Recursive descent, one method per rule, from the loosest binding to the tightest.</summary>
    private sealed class Parser(string text)
    {
        private int position;

        private bool AtEnd => position >= text.Length;

        /// <summary>
        /// The null character at the end is no digit, letter, white space or operator, so loops and
        /// matches stop there without a bounds check.
        /// </summary>
        private char Current => AtEnd ? '\0' : text[position];

        public Formula Parse()
        {
            var formula = ParseExpression();
            Skip(char.IsWhiteSpace);
            // Whatever no rule consumed is an error: "2x" stops at position 1, since
            // multiplication must be written out.
            return AtEnd ? formula : throw new FormatException($"Unexpected character at position {position}: '{Current}'");
        }

        private Formula ParseExpression()
        {
            var formula = ParseTerm();
            while (Take("+-") is { } sign)
            {
                // Fresh locals for each round are essential: a lambda that captured formula itself
                // would see the later assignment and call itself without end. Folding to the left
                // makes 10-4-3 equal 3.
                var (left, right) = (formula, ParseTerm());
                formula = sign == '+' ? x => left(x) + right(x) : x => left(x) - right(x);
            }
            return formula;
        }

        private Formula ParseTerm()
        {
            var formula = ParseFactor();
            while (Take("*/") is { } sign)
            {
                var (left, right) = (formula, ParseFactor());
                // Groups from the left, so 12/3/2 is 2. Division by zero gives infinity or NaN,
                // not an exception.
                formula = sign == '*' ? x => left(x) * right(x) : x => left(x) / right(x);
            }
            return formula;
        }

        private Formula ParseFactor()
        {
            var primary = ParsePrimary();
            if (Take("^") == null)
                return primary;
            // Calling itself makes powers group from the right: 2^3^2 is 2^9 = 512. The exponent
            // may carry its own minus, as in 2^-1.
            var exponent = ParseFactor();
            return x => Math.Pow(primary(x), exponent(x));
        }

        /// <summary>A minus binds tighter than a power: -2^2 is 4.</summary>
        private Formula ParsePrimary()
        {
            // Takes one minus only; in "--2" the second reaches ParseNumber, which throws.
            if (Take("-") == null)
                return ParseOperand("Unexpected end of input");
            var operand = ParseOperand("Unexpected end of input after unary minus");
            return x => -operand(x);
        }

        /// <summary>
        /// The test for "(" also skips white space, so AtEnd and Current then refer to the next
        /// real character.
        /// </summary>
        private Formula ParseOperand(string messageAtEnd)
        {
            if (Take("(") != null)
                return ParseEnclosed("Missing closing parenthesis");
            if (AtEnd)
                throw new FormatException(messageAtEnd);
            return char.IsLetter(Current) ? ParseName() : ParseNumber();
        }

        /// <summary>
        /// Expects the opening parenthesis to be consumed already.
        /// </summary>
        private Formula ParseEnclosed(string messageIfOpen)
        {
            var formula = ParseExpression();
            return Take(")") != null ? formula : throw new FormatException(messageIfOpen);
        }

        /// <summary>
        /// A name is a function if "(" follows and a variable otherwise. Only letters belong to it,
        /// so "x2" reads as x with a stray 2.
        /// </summary>
        private Formula ParseName()
        {
            var start = position;
            Skip(char.IsLetter);
            var name = text[start..position];
            if (Take("(") == null)
                return name.ToLowerInvariant() is "x" or "value"
                    ? x => x
                    : throw new FormatException($"Unknown variable '{name}'");

            // Parsed before the name is checked, so a fault in the argument is reported ahead of
            // an unknown function.
            var argument = ParseEnclosed($"Missing closing parenthesis for function '{name}'");
            return name switch
            {
                "F" or "f" => x => Math.Floor(argument(x)),
                "C" or "c" => x => Math.Ceiling(argument(x)),
                _ => throw new FormatException($"Unknown function '{name}'"),
            };
        }

        /// <summary>
        /// Accepts forms such as 12, .5, 1,5 and 2e3. TakeAdjacent is used throughout because Take
        /// would allow spaces inside a number.
        /// </summary>
        private Formula ParseNumber()
        {
            var start = position;
            Skip(char.IsDigit);
            if (TakeAdjacent(".,") != null)
                Skip(char.IsDigit);
            if (TakeAdjacent("eE") != null)
            {
                TakeAdjacent("+-");
                if (!char.IsDigit(Current))
                    throw new FormatException("Invalid scientific notation: expected digit after 'e'");
                Skip(char.IsDigit);
            }

            var token = text[start..position];
            // Reached when an operand is due but something else stands there, as in "2*)".
            if (token == "")
                throw new FormatException("Invalid number: empty token");
            // The comma becomes a point first, since the parser would otherwise take it for a
            // thousands separator and read 1,5 as 15. The invariant culture keeps results equal in
            // every locale.
            if (!double.TryParse(token.Replace(',', '.'), CultureInfo.InvariantCulture, out var number))
                throw new FormatException($"Invalid number '{token}'");
            return _ => number;
        }

        /// <summary>Skips white space, then consumes the next character if it is one of <paramref name="choices"/>.</summary>
        private char? Take(string choices)
        {
            Skip(char.IsWhiteSpace);
            return TakeAdjacent(choices);
        }

        /// <summary>
        /// Moves on only when the character matches; otherwise null is returned and position stays.
        /// </summary>
        private char? TakeAdjacent(string choices) => choices.Contains(Current) ? text[position++] : null;

        private void Skip(Func<char, bool> matches)
        {
            while (matches(Current))
                position++;
        }
    }
}
