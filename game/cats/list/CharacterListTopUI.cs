using Quillon.UI;

namespace Quillon.Cats;

/// <summary>The sheet of cats: a count over a grid of every kind of cat.</summary>
public sealed class CharacterListTopUI()
    : CountedGridSheet(TextParameterTable.systemMenuCharacterList, Icons.Cats, Icons.Paw, "まだネコがいません");
