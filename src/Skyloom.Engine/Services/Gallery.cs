/*
 * Encodes a picture, writes it under a dated name into the gallery folder and announces the
 * outcome through Saved or Failed. Both go through World.Post, so SavePng and SaveJpeg return
 * before any handler runs.
 */
using System;
using System.IO;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;

namespace Skyloom.Engine.Services;

/// <summary>Saves pictures into the device's gallery. The outcome is announced on the next frame.</summary>
public sealed class Gallery
{
    private static readonly PerRun<Gallery> Instance = new(() => new Gallery());

    private Gallery()
    {
    }

    /// <summary>Carries the path of the new file.</summary>
    public event Action<string>? Saved;

    /// <summary>Carries the reason.</summary>
    public event Action<string>? Failed;

    public static Gallery Current => Instance.Value;

    public void SavePng(Texture? picture) => Save(picture?.EncodePng(), ".png");

    public void SaveJpeg(Texture? picture) => Save(picture?.EncodeJpeg(), ".jpg");

    /// <summary>
    /// A null picture arrives here as a null file and is reported as a failure. Encoding happens
    /// before the try block, so an exception from it reaches the caller instead of Failed.
    /// </summary>
    private void Save(byte[]? file, string extension)
    {
        if (file is null)
        {
            Fail("There is no picture to save.");
            return;
        }

        try
        {
            var path = FileNames.Dated(Path.Join(App.Platform.GalleryFolder, "Skyloom_"), extension, Path.Exists);
            AtomicFile.Write(path, file);
            // Saved is read when the action runs, so a handler added right after the call still
            // hears of it.
            World.Current.Post(() => Saved?.Invoke(path));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Fail(problem.Message);
        }
    }

    private void Fail(string reason) => World.Current.Post(() => Failed?.Invoke(reason));
}
