using System.Text;

namespace Tidelark.Desktop;

/// <summary>A shader file made ready for the compiler: version, keywords and includes.</summary>
internal sealed class ShaderSource
{
    private const string Include = "#include";

    private readonly StringBuilder _text = new("#version 330 core\n");
    private readonly List<string> _files = [];

    public ShaderSource(string file, IEnumerable<string> keywords)
    {
        foreach (var keyword in keywords)
            _text.Append($"#define {keyword}\n");
        Append(file);
    }

    public string Text => _text.ToString();

    /// <summary>Says which file each source number in a compiler's message stands for.</summary>
    public string Legend => string.Join(", ", _files.Select((file, number) => $"{number} = {file}"));

    private void Append(string file)
    {
        if (_files.Contains(file))
            return;

        var number = _files.Count;
        _files.Add(file);
        _text.Append($"#line 1 {number}\n");
        var lines = ContentFiles.ReadText("Shaders/" + file).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.StartsWith(Include, StringComparison.Ordinal))
            {
                Append(line[Include.Length..].Trim(' ', '"'));
                line = $"#line {i + 2} {number}";
            }

            // Some drivers refuse characters beyond ASCII even in a comment.
            _text.Append(line.Split("//")[0]).Append('\n');
        }
    }
}
