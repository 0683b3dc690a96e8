/*
 * Carries one named value from a caller to the services: a constructor fills the field for its
 * kind, and ToEventParameter later picks the field that LogEvent sends.
 */
namespace Noren.Analytics;

public static partial class AnalyticsManager
{
    /// <summary>One event parameter; its constructor decides whether it is a text, an integer or a decimal.</summary>
    public sealed class Param
    {
        public readonly string ParamName;
        public readonly int ValueInt;
        public readonly string ValueString = "";
        public readonly double ValueDouble;

        /// <summary>
        /// Needed because a decimal of 0 cannot be told from an untouched field; without the flag
        /// 0.0 would go out as the integer 0.
        /// </summary>
        private readonly bool _isDecimal;

        public Param(string paramName, string? value) => (ParamName, ValueString) = (paramName, value ?? "");

        public Param(string paramName, int value) => (ParamName, ValueInt) = (paramName, value);

        /// <summary>
        /// Takes long and float arguments too, since both convert implicitly to double but not to
        /// int; a long therefore goes out as a decimal.
        /// </summary>
        public Param(string paramName, double value) => (ParamName, ValueDouble, _isDecimal) = (paramName, value, true);

        public Param(AnalyticParam paramName, string? value) : this(paramName.ToString(), value)
        {
        }

        public Param(AnalyticParam paramName, int value) : this(paramName.ToString(), value)
        {
        }

        public Param(AnalyticParam paramName, double value) : this(paramName.ToString(), value)
        {
        }

        internal EventParameter ToEventParameter() => this switch
        {
            { ValueString.Length: > 0 } => new(ParamName, ValueString),
            { _isDecimal: true } => new(ParamName, ValueDouble),
            _ => new(ParamName, ValueInt),
        };
    }
}
