/*
 * Keeps the waiting records in memory and mirrors them in a file: the constructor loads it, and
 * each change rewrites it whole. The file holds the nonce, the tag and then the AES-GCM
 * ciphertext, an order that Write and Read must share. Nothing is locked, so use it from one
 * thread and hand others a copy of Records, which is a live view.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Skyloom.Engine.Core;
using Skyloom.Engine.Storage;

namespace Skyloom.Engine.Services;

/// <summary>One record for a table, as a JSON object. The id lets the service tell a batch that was sent twice.</summary>
internal sealed record QueuedRecord(Guid Id, string Database, string Table, JsonElement Fields);

/// <summary>The records that wait for an upload, kept in one encrypted file. When it is full, the oldest go.</summary>
internal sealed class AnalyticsQueue
{
    private const string FileName = "analytics.queue";
    private const int Capacity = 500;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly byte[] _key;
    private readonly List<QueuedRecord> _records;

    public AnalyticsQueue(string encryptionKey)
    {
        // Hashing turns a key text of any length into the 32 bytes of an AES-256 key.
        _key = SHA256.HashData(Encoding.UTF8.GetBytes(encryptionKey));
        _records = Read();
    }

    public IReadOnlyList<QueuedRecord> Records => _records;

    public void Add(QueuedRecord record)
    {
        _records.Add(record);
        // A 501st record pushes out the first; below the capacity the count removed is 0.
        _records.RemoveRange(0, Math.Max(0, _records.Count - Capacity));
        Write();
    }

    public void Remove(IEnumerable<QueuedRecord> sent)
    {
        // Matched by id, so a record that the capacity pushed out during the upload is simply not
        // found.
        var ids = sent.Select(record => record.Id).ToHashSet();
        if (_records.RemoveAll(record => ids.Contains(record.Id)) > 0)
            Write();
    }

    private void Write()
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(_records);
        var file = new byte[NonceSize + TagSize + plain.Length];
        // GCM must not see the same nonce twice under one key, so every write draws a new one.
        RandomNumberGenerator.Fill(file.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(_key, TagSize);
        cipher.Encrypt(file.AsSpan(0, NonceSize), plain, file.AsSpan(NonceSize + TagSize), file.AsSpan(NonceSize, TagSize));
        DataFolder.WriteBytes(FileName, file);
    }

    private List<QueuedRecord> Read()
    {
        // A missing file, or one with no room for content after the 28 bytes of nonce and tag,
        // counts as empty. Even an empty list is longer, as its JSON takes two bytes.
        if (DataFolder.ReadBytes(FileName) is not { Length: > NonceSize + TagSize } file)
            return [];

        try
        {
            var plain = new byte[file.Length - NonceSize - TagSize];
            using var cipher = new AesGcm(_key, TagSize);
            // Checks the tag as well, so a changed byte or another key throws instead of giving
            // wrong records.
            cipher.Decrypt(file.AsSpan(0, NonceSize), file.AsSpan(NonceSize + TagSize), file.AsSpan(NonceSize, TagSize), plain);
            return JsonSerializer.Deserialize<List<QueuedRecord>>(plain) ?? [];
        }
        catch (CryptographicException)
        {
            Log.Warning("The analytics queue is damaged, or was written with another key. It starts empty.");
            return [];
        }
    }
}
