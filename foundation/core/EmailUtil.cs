using System.Text.RegularExpressions;

namespace Nuvrek.Core;

/// <summary>Tells whether a text has the shape of an e-mail address.</summary>
public static partial class EmailUtil
{
    private const string Word = @"[\w!#$%&'*+\-/=?\^_`{|}~]+";
    private const string Domain = @"([\-\w]+\.)+[a-zA-Z]{2,14}";
    private const string DottedNumbers = @"([0-9]{1,3}\.){3}[0-9]{1,3}";

    [GeneratedRegex($@"^{Word}(\.{Word})*@(({Domain})|({DottedNumbers}))\z")]
    private static partial Regex REGEXP { get; }

    public static bool IsValid(string email) => REGEXP.IsMatch(email);
}
