namespace Velmoran.Server.Storage;

/// <summary>A purchase for money. It holds its own copy of the goods, so a payment is honoured after the offer has ended.</summary>
internal sealed class PurchaseRecord : IStoredRecord
{
    public required string Id { get; init; }
    public required string PlayerId { get; init; }
    public required string Alias { get; init; }

    /// <summary>Null for a coin pack, which may be bought any number of times.</summary>
    public required string? OfferId { get; init; }

    public required Goods Goods { get; init; }
    public required Price Price { get; init; }
    public required string Description { get; init; }
    public required PaymentProviderType Road { get; init; }
    public PurchaseStatus Status { get; set; }
    public string? ReceiptId { get; set; }
    public List<ItemDto> Delivered { get; set; } = [];

    /// <summary>Kept like the cards, so that a request repeated after a lost reply gets the whole answer.</summary>
    [AddedLater]
    public string? UnlockedHero { get; set; }

    /// <summary>A purchase holds the goods of one offer, which the content bounds to a few KiB.</summary>
    static int IStoredRecord.LongestText => 1 << 20;

    string? IStoredRecord.BrokenRule() =>
        StoredRules.Goods(Goods) ?? StoredRules.Cards(Delivered) ?? (UnlockedHero is null ? null : StoredRules.Alias(UnlockedHero, "the hero"));
}

/// <summary>Every purchase ever begun.</summary>
internal sealed class PurchaseTable(Sql sql)
{
    public PurchaseRecord? Find(string? id) => sql.Record<PurchaseRecord>($"SELECT {Sql.Stored<PurchaseRecord>()} FROM purchases WHERE id = ?1", id);

    public List<PurchaseRecord> Of(string playerId) =>
        sql.Records<PurchaseRecord>($"SELECT {Sql.Stored<PurchaseRecord>()} FROM purchases WHERE player_id = ?1 ORDER BY rowid", playerId);

    public bool IsReceiptUsed(string receiptId) =>
        sql.Query(_ => true, "SELECT 1 FROM purchases WHERE receipt_id = ?1", receiptId) is not [];

    public void Save(PurchaseRecord purchase) => sql.Execute(
        """
        INSERT INTO purchases (id, player_id, receipt_id, record) VALUES (?1, ?2, ?3, ?4)
        ON CONFLICT (id) DO UPDATE SET receipt_id = ?3, record = ?4
        """,
        purchase.Id, purchase.PlayerId, purchase.ReceiptId, sql.Json(purchase));
}
