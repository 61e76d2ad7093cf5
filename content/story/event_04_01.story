CHARA,10,10
CHARA,12,12

SET_IMG,Back,story/common/bg/bg_02_101_d_01,STILL
PLAY_BGM,,bgm_story_11
TITLE,1,0,0.376
CHANGE_TALKUI,4
TALK,0,"春。学院の門に、桜のようなひし形の花が咲いた。"
SET_CHARA_IN,L,M,1,10,101021,3,1,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,0
TALK,10,"透先輩！　新入生の歓迎会、#nおれたち二年が仕切ることになりました！"
SET_CHARA_IN,R,M,1,12,101021,10,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
TALK,12,"そう。大河くんなら、にぎやかにできるね。"
SET_CHARA_IN,L,M,1,10,101023,8,1,1,0
TALK,10,"でも、最初の合図をどうするか決まってなくて。#nドーンと一発、花火とか……。"
SET_CHARA_IN,R,M,1,12,101021,4,1,1,0
TALK,12,"学院で花火は、さすがに怒られるよ。"
SET_CHARA_IN,L,M,1,10,101021,9,1,1,0
TALK,10,"ですよねー……。"
SET_CHARA_IN,R,M,1,12,101021,1,1,1,0
TALK,12,"合図は、音がいい。#nみんなで一音ずつ重ねて、ひとつの和音にしよう。"
SET_CHARA_IN,L,M,1,10,101022,3,1,1,0
TALK,10,"それだ！　新入生にも一音ずつ参加してもらえば……！"
SET_CHARA_IN,R,M,1,12,101022,2,1,1,0
TALK,12,"うん。はじまりの合図に、ぴったりだ。"
END
