namespace Tidelark.Foundation;

/// <summary>
/// Files of one folder that are replaced together. Every new file is first written as a draft beside its file; once all the
/// drafts are on disk, a ready note naming them is put in place, and only then do the drafts take their files' places. A
/// start that finds the note finishes moving the drafts in; one that finds drafts without a note throws them away. So a kill
/// or a power cut at any moment leaves either every earlier file or every new one.
/// </summary>
public sealed class FileSet(string folder, string readyNote, IReadOnlyList<string> members)
{
    private string NotePath => Path.Combine(folder, readyNote);

    /// <summary>Writes the files, each given by one of the members' names, as one change.</summary>
    /// <exception cref="IOException">The disk refused. Before the change was decided, every file stays as it was.</exception>
    public void Replace(IReadOnlyList<(string Name, byte[] Bytes)> files)
    {
        Finish();
        List<string> drafts = [];
        try
        {
            foreach (var (name, bytes) in files)
            {
                drafts.Add(SafeFile.DraftOf(PathOf(name)));
                SafeFile.WriteDraft(PathOf(name), bytes);
            }

            SafeFile.FlushFolder(NotePath);
            var note = string.Join('\n', files.Select(file => file.Name));
            drafts.Add(SafeFile.WriteDraft(NotePath, System.Text.Encoding.UTF8.GetBytes(note)));

            // The change is decided the moment the note is in place.
            File.Move(SafeFile.DraftOf(NotePath), NotePath);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            foreach (var draft in drafts)
                SafeFile.Discard(draft);
            throw;
        }

        // No file may be replaced before the note is on disk, or a power cut could keep some new files and lose the note.
        SafeFile.FlushFolder(NotePath);
        Finish();
    }

    /// <summary>Completes a change that was decided and discards one that was not. Without one under way it does nothing.</summary>
    /// <exception cref="IOException">The disk refused. A decided change stays decided, for the next call to finish.</exception>
    public void Finish()
    {
        if (File.Exists(NotePath))
        {
            foreach (var name in File.ReadAllLines(NotePath))
            {
                if (members.Contains(name) && File.Exists(SafeFile.DraftOf(PathOf(name))))
                    File.Move(SafeFile.DraftOf(PathOf(name)), PathOf(name), overwrite: true);
            }

            SafeFile.FlushFolder(NotePath);
            File.Delete(NotePath);
            SafeFile.FlushFolder(NotePath);
        }
        else
        {
            foreach (var name in members)
                SafeFile.Discard(SafeFile.DraftOf(PathOf(name)));
            SafeFile.Discard(SafeFile.DraftOf(NotePath));
        }
    }

    /// <summary>
    /// The name, within the folder, that holds a member as the last decided change left it: its draft while that change
    /// waits to be finished, else its own.
    /// </summary>
    /// <exception cref="IOException">The ready note could not be read.</exception>
    public string LatestOf(string name) =>
        File.Exists(NotePath) && File.ReadAllLines(NotePath).Contains(name) && File.Exists(SafeFile.DraftOf(PathOf(name)))
            ? SafeFile.DraftOf(name)
            : name;

    private string PathOf(string name) => Path.Combine(folder, name);
}
