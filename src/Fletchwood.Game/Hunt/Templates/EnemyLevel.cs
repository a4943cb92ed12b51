using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>Shows the level the spawner gave its enemy, once the set-up has run.</summary>
internal sealed class EnemyLevel : Component
{
    public required IText Display { get; init; }

    public required Enemy_InGame Enemy { get; init; }

    protected override void Start() => Display.SetTextData(Enemy.Lv_This);
}
