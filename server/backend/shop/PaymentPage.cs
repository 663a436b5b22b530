/*
 * Serves the page on which a web purchase is paid or cancelled, in English or Russian. Handle
 * matches the method and path, then passes Show either no decision, for a plain view, or the
 * status that the pressed button asks for. Show finds the purchase, applies the decision if it
 * still can, and answers with the HTML from Render. Paying here only moves the purchase to
 * Confirmed; the goods are handed over later by PurchaseRoutes.Finish. PurchaseRoutes.Begin gives
 * out the address from AddressOf, so the path built there must stay in step with the patterns in
 * Handle.
 */
using System.Net;
using System.Text;

namespace Velmoran.Server.Backend;

/// <summary>Where a web purchase is paid or cancelled. A browser has no auth id: the purchase's random id admits it.</summary>
internal sealed class PaymentPage(Database database)
{
    private const string Root = "pay";
    private const string Confirm = "confirm";
    private const string Cancel = "cancel";

    /// <summary>
    /// Kept out of the interpolated string in Render, where these braces would be read as the start
    /// of expressions.
    /// </summary>
    private const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: #14101F; color: #F4E9D0;
               font: 18px/1.4 system-ui, sans-serif; text-align: center }
        main { width: 19em; padding: 1em 2em 2em; border: 2px solid #F2C14E; border-radius: 1em; background: #2A2340 }
        h1 { font-size: 1.4em }
        strong { font-size: 2em; color: #F2C14E }
        button { width: 100%; margin-top: .6em; padding: .7em; border: 0; border-radius: .6em; background: #3B3159; color: inherit;
                 font: inherit; font-weight: bold; cursor: pointer }
        button:first-child { background: #5DBB4A; color: #14101F }
        """;

    private static readonly Texts English = new("en", "This is a local game: no money is charged.", "Pay", "Cancel",
        "Paid. You can close this page and return to the game.", "Cancelled. You can close this page and return to the game.");

    private static readonly Texts Russian = new("ru", "Это локальная игра: деньги не списываются.", "Оплатить", "Отмена",
        "Оплачено. Можно закрыть страницу и вернуться в игру.", "Отменено. Можно закрыть страницу и вернуться в игру.");

    /// <summary>
    /// The leading slash makes the path absolute, so a path within the server address is dropped: a
    /// base ending in /game/ still gives /pay/{id}.
    /// </summary>
    public static string AddressOf(PurchaseRecord purchase, Uri server) => new Uri(server, $"/{Root}/{purchase.Id}").AbsoluteUri;

    public ServerReply? Handle(ServerRequest request) => (request.Method, request.Segments) switch
    {
        ("GET", [Root, var id]) => Show(request, id, decision: null),
        ("POST", [Root, var id, Confirm]) => Show(request, id, PurchaseStatus.Confirmed),
        ("POST", [Root, var id, Cancel]) => Show(request, id, PurchaseStatus.Canceled),
        _ => null,
    };

    // Like a reading route, the page waits for no writer, and takes the write lock only when a decision changes the purchase.
    private ServerReply? Show(ServerRequest request, string id, PurchaseStatus? decision) => database.Read(() =>
    {
        if (database.Purchases.Find(id) is not { Road: PaymentProviderType.Web } purchase)
            return null;

        // Only a purchase that still awaits payment takes a decision. A form sent twice, or a
        // cancel after paying, changes nothing and shows the outcome already stored.
        if (purchase.Status == PurchaseStatus.AwaitsForPayment && decision is { } status)
        {
            purchase.Status = status;
            database.Purchases.Save(purchase);
        }

        // Only the first two characters count, in lower case: "ru-RU,en" gives Russian, "en,ru"
        // gives English, and so does a missing header.
        var texts = request.Header("Accept-Language") is ['r', 'u', ..] or ['b', 'e', ..] ? Russian : English;
        return new ServerReply(HttpStatusCode.OK, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(Render(purchase, texts)));
    });

    private static string Render(PurchaseRecord purchase, Texts texts)
    {
        // Confirmed and Complete both fall to the last arm, so the page goes on saying "paid"
        // after the goods are delivered.
        var ending = purchase.Status switch
        {
            PurchaseStatus.AwaitsForPayment => $"""
                <form method="post">
                <button formaction="/{Root}/{purchase.Id}/{Confirm}">{texts.Pay}</button>
                <button formaction="/{Root}/{purchase.Id}/{Cancel}">{texts.Cancel}</button>
                </form>
                """,
            PurchaseStatus.Canceled => $"<p>{texts.Cancelled}</p>",
            _ => $"<p>{texts.Paid}</p>",
        };

        return $"""
            <!doctype html>
            <html lang="{texts.Language}">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Velmoran</title>
            <style>{Style}</style>
            <main>
            <h1>{WebUtility.HtmlEncode(purchase.Description)}</h1>
            <strong>{purchase.Price.Value} {purchase.Price.Currency}</strong>
            <p>{texts.NoMoney}</p>
            {ending}
            </main>
            </html>
            """;
    }

    private sealed record Texts(string Language, string NoMoney, string Pay, string Cancel, string Paid, string Cancelled);
}
